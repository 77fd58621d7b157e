/*
 * Shows one item for the player and one for each active bot, rebuilt from a pool at every
 * enabling. Events are followed only while the panel is enabled: an emoji becomes a random icon
 * from its config, a sprite is taken as it is, and both end in ShowEmoji on the item of that side.
 * A death makes all items read their state from the forces again. Construct has to run before the
 * first enabling.
 */
using Nerovan.Bots;

namespace _vorn.PVP;

/// <summary>The sides of a match, with their emoticons. A side that is out is dimmed.</summary>
public sealed class UIPvpGameplayPlayersPanel(Func<UIPvpGameplayPlayerItem> template) : SceneComponent
{
    private readonly ObjectPool<UIPvpGameplayPlayerItem> _pool = new(template);
    private readonly List<UIPvpGameplayPlayerItem> _items = [];
    private PvpEmoticonsController _emoticons = null!;
    private PvpEmoticonsConfig _emoticonsConfig = null!;
    private PvpEnemiesController _enemies = null!;
    private PvpActiveEnemiesController _activeEnemies = null!;
    private PvpActiveEnemiesStatesHandler _states = null!;
    private PvpRandom _random = null!;
    private BotsInitializator _bots = null!;
    private SkinManager _skins = null!;
    private ForcesBalance _forces = null!;

    public void Construct(
        PvpEmoticonsController emoticons,
        PvpEmoticonsConfig emoticonsConfig,
        PvpEnemiesController enemies,
        PvpActiveEnemiesController activeEnemies,
        PvpActiveEnemiesStatesHandler states,
        PvpRandom random,
        BotsInitializator bots,
        SkinManager skins,
        ForcesBalance forces)
    {
        (_emoticons, _emoticonsConfig, _random) = (emoticons, emoticonsConfig, random);
        (_enemies, _activeEnemies, _states) = (enemies, activeEnemies, states);
        (_bots, _skins, _forces) = (bots, skins, forces);
    }

    protected override void OnEnable()
    {
        _emoticons.Received += OnReceived;
        _emoticons.ReceivedSprite += ShowEmoji;
        _states.Died += OnDied;

        // The items of the last showing are returned only now, and before Clear, since the list is
        // what remembers them.
        _items.ForEach(_pool.Despawn);
        _items.Clear();
        AddItem(PlayerType.Player, "YOU");
        // The bots have to be active by now: one that joins later gets no item, and its emoticons
        // would make ShowEmoji throw.
        foreach (var bot in _bots.ActiveBots)
            AddItem(bot.Owner, NicknameOf(bot.Owner));
        UpdateOpacity();
    }

    protected override void OnDisable()
    {
        _emoticons.Received -= OnReceived;
        _emoticons.ReceivedSprite -= ShowEmoji;
        _states.Died -= OnDied;
    }

    /// <summary>
    /// A side whose active enemy is not found goes by the name of its enum value.
    /// </summary>
    private string NicknameOf(PlayerType owner) =>
        _enemies.TryGetEnemy(_activeEnemies.GetActiveEnemyId(owner), out var enemy) ? enemy.Nickname : owner.ToString();

    private void AddItem(PlayerType owner, string nickname)
    {
        _items.Add(_pool.Spawn(Object));
        _items[^1].Setup(owner, nickname, _skins.GetSkinByPlayer(owner).ColorPalette.Base.Color);
    }

    private void OnDied(PlayerType owner) => UpdateOpacity();

    /// <summary>
    /// Asks about every side instead of dimming the one that died, so OnEnable can use it for sides
    /// that are already out.
    /// </summary>
    private void UpdateOpacity() => _items.ForEach(item => item.SetAlive(_forces.IsPlayerAlive(item.Owner)));

    private void OnReceived(PlayerType side, EPvpEmoji emoji)
    {
        // An emoji with no config or no icons is dropped silently, unlike a side without an item,
        // which is an error.
        if (_emoticonsConfig.TryGetConfig(emoji, out var config) && config.HasIcons)
            ShowEmoji(side, config.GetRandomIcon(_random));
    }

    private void ShowEmoji(PlayerType side, Sprite sprite)
    {
        var item = _items.Find(item => item.Owner == side)
            ?? throw new ArgumentException($"{side} is not in this match.", nameof(side));
        item.ShowEmoji(sprite);
    }
}
