/*
 * Keeps a table of what each owner wears, rebuilt at the start, on a change of the dev configs and
 * on each call of SelectSkins. The player is entered first, then the neutral side, then the bots,
 * and the order matters: an owner still missing from the table counts as a bot, and the bots'
 * choices avoid what the player wears. Every entry passes through Assign, which fills gaps with
 * defaults, applies the dev configs and adds the palette. Listeners are told once the table is
 * complete.
 */
using _vorn.Gameplays;
using _vorn.Skins;
using _vorn.SkinSystem;
using Nerovan.Extensions;
using Nerovan.SkinSystem;

/// <summary>Decides what every owner wears. The table stays as it is until the next <see cref="SelectSkins"/>.</summary>
public sealed class SkinManager(ColorSkin neutralColor, PaletteConfig paletteConfig, SkinsDevConfigs devConfigs) : SceneComponent
{
    /// <summary>
    /// Below this level the bots have no skins to draw from and wear the default building and
    /// fighter.
    /// </summary>
    private const int FirstLevelWithBotSkins = 6;
    /// <summary>
    /// Up to and including this level, a building or fighter that is worn is not handed to a later
    /// bot.
    /// </summary>
    private const int LastLevelWithUniqueSkins = 12;

    private static readonly PlayerType[] s_playerTypes = Enum.GetValues<PlayerType>();

    private readonly ColorSkin _neutralColor = neutralColor;
    private readonly PaletteConfig _paletteConfig = paletteConfig;
    private readonly SkinsDevConfigs _devConfigs = devConfigs;
    private readonly Dictionary<PlayerType, SkinSetting> _playerSkinsDict = [];
    private SkinSystem _skinSystem = null!;
    private GameplayDataController _gameplayData = null!;
    private LevelSystem _levelSystem = null!;

    public event Action? SkinsChanged;

    /// <summary>The map style that the palettes belong to.</summary>
    public StyleSkin Style => (_devConfigs.HasStyleSkin ? _devConfigs.StyleSkin : _skinSystem.GetCurrent<StyleSkin>())!;

    private int Level => _gameplayData.AbsoluteLevelNum;

    public void SelectSkins()
    {
        // Without this, the bots of the last selection would still be in the table and
        // FillBotSkins would pass them over.
        _playerSkinsDict.Clear();
        Assign(
            PlayerType.Player,
            _skinSystem.GetCurrent<BuildingSkin>(),
            _skinSystem.GetCurrent<FighterSkin>(),
            _skinSystem.GetCurrent<ColorSkin>());
        Assign(PlayerType.Neutral, building: null, fighter: null, _neutralColor);
        FillBotSkins();
        SkinsChanged?.Invoke();
    }

    /// <summary>The empty setting until the skins have been selected for the first time.</summary>
    public SkinSetting GetSkinByPlayer(PlayerType player) => _playerSkinsDict.GetValueOrDefault(player);

    public ColorPalette GetColorBySkin(StyleSkin? style, ColorSkin? color) =>
        _paletteConfig.GetPaletteByStyleAndSkin(style, color);

    /// <summary>The colour's palette in the current map style.</summary>
    public ColorPalette GetColorBySkin(ColorSkin? color) => GetColorBySkin(_skinSystem.GetCurrent<StyleSkin>(), color);

    /// <summary>
    /// Reads the colour chosen now and not the table, so it may differ from the player's entry
    /// until the next selection.
    /// </summary>
    public ColorPalette GetPlayerColor() => GetColorBySkin(_skinSystem.GetCurrent<ColorSkin>());

    protected override void OnCreate() => _devConfigs.SkinsChanged += SelectSkins;

    protected override void OnStart() => SelectSkins();

    protected override void OnDestroy() => _devConfigs.SkinsChanged -= SelectSkins;

    private void Construct(SkinSystem skinSystem, GameplayDataController gameplayData, LevelSystem levelSystem)
    {
        _skinSystem = skinSystem;
        _gameplayData = gameplayData;
        _levelSystem = levelSystem;
    }

    private void FillBotSkins()
    {
        var buildings = Wearable<BuildingSkin>(SkinGroups.BUILDING);
        var fighters = Wearable<FighterSkin>(SkinGroups.FIGHTER);
        var colors = new List<ColorSkin>();
        // Begins as the player's setting and then becomes that of the bot just dressed, so each
        // round strikes out what the round before put on.
        var previous = GetSkinByPlayer(PlayerType.Player);
        // Kept apart because previous moves on, while each refill of the colours must still leave
        // out the player's.
        var playerColor = previous.ColorSkin;

        // The filter runs as the loop goes, but it walks the array and not the table, so adding
        // entries inside the loop is allowed.
        foreach (var bot in s_playerTypes.Where(owner => !_playerSkinsDict.ContainsKey(owner)))
        {
            if (Level <= LastLevelWithUniqueSkins)
            {
                buildings.RemoveAll(skin => skin.Id == previous.BuildingSkin?.Id);
                fighters.RemoveAll(skin => skin.Id == previous.FighterSkin?.Id);
            }

            // Two hostile sides in one colour cannot be told apart, so a colour returns only when all are worn.
            colors.RemoveAll(skin => skin.Id == previous.ColorSkin?.Id);
            // With colours A, B and C and the player in A, two bots share out B and C. The third
            // finds the list empty and draws from B and C again.
            if (colors.Count == 0)
                colors.AddRange(InGroup<ColorSkin>(SkinGroups.COLOR).Where(skin => skin.Id != playerColor?.Id));

            // Assign returns the setting after the dev configs have had their say, so the next
            // round removes what is really worn.
            previous = Assign(bot, buildings.RandomElement(), fighters.RandomElement(), PickColor(bot, colors));
        }
    }

    private ColorSkin? PickColor(PlayerType bot, List<ColorSkin> colors)
    {
        var isFirstOpponent = bot == PlayerType.Second && _levelSystem.LevelNum == 0 && _gameplayData.CurrentStage <= 1;
        // For any other bot the test fails on every skin, so Find gives null and the draw is
        // random. The same happens when no colour left in the list is in the group.
        return colors.Find(skin => isFirstOpponent && skin.ContainsGroup(SkinGroups.START_BOT)) ?? colors.RandomElement();
    }

    /// <summary>
    /// At level 6 a skin that unlocks at 6 is in and one that unlocks at 7 is out. The result is a
    /// new list, as FillBotSkins removes entries from it.
    /// </summary>
    private List<T> Wearable<T>(string group) where T : VornSkin =>
        Level < FirstLevelWithBotSkins ? [] : [.. InGroup<T>(group).Where(skin => skin.EnemyLevelUnlock <= Level)];

    private IEnumerable<T> InGroup<T>(string group) => _skinSystem.Find(new Filter(Groups: [group])).OfType<T>();

    /// <summary>An owner without a building or a fighter of its own gets the default one.</summary>
    private SkinSetting Assign(PlayerType owner, BuildingSkin? building, FighterSkin? fighter, ColorSkin? color)
    {
        var setting = new SkinSetting(
            building ?? _skinSystem.GetDefault<BuildingSkin>(), fighter ?? _skinSystem.GetDefault<FighterSkin>(), color, default);
        // Comes after the defaults, so it can replace them, and before the palette, which has to
        // match the colour that is finally worn.
        _devConfigs.TryFillSkinsForPlayer(owner, ref setting);

        return _playerSkinsDict[owner] = setting with { ColorPalette = GetColorBySkin(Style, setting.ColorSkin) };
    }

    /// <summary>What one owner wears.</summary>
    public readonly record struct SkinSetting(
        BuildingSkin? BuildingSkin, FighterSkin? FighterSkin, ColorSkin? ColorSkin, ColorPalette ColorPalette);
}
