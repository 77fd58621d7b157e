/*
 * Runs the search from the start each time the view begins to show, and stops it when the view
 * begins to hide. Search fills the player's card, starts the level, waits for it, chooses the
 * opponents, reveals them after random delays and raises LOADED to move on. The revealed cards are
 * kept in _items and go back to their pool at the next showing, not on hiding.
 */
namespace _vorn.PVP;

/// <summary>Starts a match: has its map created, chooses the opponents and turns their cards up one by one.</summary>
public sealed class UIPvpSearchOpponentsView(
    View view,
    UIPvpSearchOpponentsItemView playerItem,
    SceneObject itemsParent,
    Func<UIElement> placeholderTemplate,
    Func<UIPvpSearchOpponentsItemView> itemTemplate,
    SceneObject updatePanel) : SceneComponent
{
    private readonly UIPvpSearchOpponentsItemView _playerItem = playerItem;
    private readonly ObjectPool<UIElement> _placeholderPool = new(placeholderTemplate);
    private readonly ObjectPool<UIPvpSearchOpponentsItemView> _itemPool = new(itemTemplate);
    private readonly List<UIElement> _placeholders = [];
    private readonly List<UIPvpSearchOpponentsItemView> _items = [];
    private PvpController _pvp = null!;
    private PvpSearchOpponentsConfig _config = null!;
    private PvpSearchOpponentsController _search = null!;
    private PvpRandom _random = null!;
    private EventUIDispatcher _dispatcher = null!;

    public void Construct(
        PvpController pvp,
        PvpSearchOpponentsConfig config,
        PvpSearchOpponentsController search,
        PvpRandom random,
        EventUIDispatcher dispatcher) =>
        (_pvp, _config, _search, _random, _dispatcher) = (pvp, config, search, random, dispatcher);

    protected override void OnCreate()
    {
        view.ShowStarted += OnShowStarted;
        // Without this, a search left through the back button would run on and raise LOADED from a
        // screen that is no longer shown.
        view.HideStarted += StopAllRoutines;
    }

    protected override void OnDestroy()
    {
        view.ShowStarted -= OnShowStarted;
        view.HideStarted -= StopAllRoutines;
    }

    private void OnShowStarted()
    {
        // Comes before the clean-up, so that no earlier search is still using the lists while they
        // are emptied.
        StopAllRoutines();
        _placeholders.ForEach(_placeholderPool.Despawn);
        _placeholders.Clear();
        _items.ForEach(_itemPool.Despawn);
        _items.Clear();
        StartRoutine(Search());
    }

    private IEnumerator<Wait> Search()
    {
        updatePanel.SetActive(true);
        // Needs no opponents, so the player's card is filled while the map is still being made.
        _playerItem.UpdateContent(_search.GetPlayerData());
        _pvp.StartPvpLevel();
        yield return Wait.Until(() => _pvp.IsPvpLevelReady);

        // The roster hears of the new map in the same frame as the controller, and perhaps after it.
        yield return Wait.Frame;

        // Reads the bots of the map, so it has to stay below both waits. The order of the array is
        // the order of the cards on the screen.
        var enemies = _search.GetGeneratedEnemiesData();
        // One placeholder for each opponent from the start, so the column has its full length
        // before the first card turns up. AddRange runs the lazy Select at once.
        _placeholders.AddRange(enemies.Select(_ => _placeholderPool.Spawn(itemsParent)));
        foreach (var (index, enemy) in enemies.Index())
        {
            yield return Wait.Seconds(_random.NextFloat(_config.FindOpponentsDelay));
            var item = _itemPool.Spawn(itemsParent);
            _items.Add(item);
            // Index 0 is the player's card and the opponents shown so far follow it, so the third
            // opponent, with index 2, goes to 3, ahead of the placeholders still waiting.
            item.Object.SetSiblingIndex(index + 1);
            item.UpdateContent(enemy);
            item.Object.TweenPunchScale(0.06f, 0.25f, swings: 1);
            // No yield lies between spawning the card and removing its placeholder, so both
            // changes fall in the same frame.
            _placeholderPool.Despawn(_placeholders[index]);
        }

        yield return Wait.Seconds(_random.NextFloat(_config.AcceptOpponentsDelay));
        updatePanel.SetActive(false);
        _dispatcher.Raise(UIFlowKeys.LOADED);
    }

    public static class UIFlowKeys
    {
        /// <summary>
        /// UiGraph listens for this key on the search node and answers it by opening the countdown.
        /// </summary>
        public const string LOADED = "Loaded";
    }
}
