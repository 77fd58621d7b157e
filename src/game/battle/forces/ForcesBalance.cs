/*
 * Combines two sources: spawn and despawn events keep a running count of fighters, while garrisons
 * are read from the stage's buildings at each tally. Refill adds them up, updates the list of
 * owners present and raises the appearance and count events. It runs on a level change and, while
 * a battle runs, on each update. GameplayCompleteHandler reads the outcome to decide who has won.
 * Construct must precede OnCreate, which subscribes to the services.
 */
using _vorn.Fighters;
using _vorn.Gameplays;

/// <summary>Tallies each owner's force in the current stage, its fighters and garrisons, and knows who is still alive.</summary>
public sealed class ForcesBalance : SceneComponent
{
    /// <summary>The order in which owners appear, and so the order of the forces bar.</summary>
    private static readonly PlayerType[] s_neutralLast = [PlayerType.Player, .. PlayerTypes.Bots, PlayerType.Neutral];

    private readonly IReadOnlyList<PlayerType> _players = PlayerTypes.All;
    /// <summary>
    /// This array and the two below are indexed by the owner's enum value, so those values must lie
    /// between 0 and the number of owners less one.
    /// </summary>
    private readonly int[] _freeCounts = new int[PlayerTypes.All.Count];
    private readonly float[] _fullAmount = new float[PlayerTypes.All.Count];
    private readonly bool[] _isAnyBuilding = new bool[PlayerTypes.All.Count];
    private readonly List<PlayerType> _playerAppearedSet = [];
    private FightersSpawner _fightersSpawner = null!;
    private GameplayStateController _gameplayStateController = null!;
    private LevelController _levelController = null!;
    private Building[] _buildings = [];
    private int _playersCount;

    public event Action<PlayerType>? PlayerAppeared;

    public event Action<PlayerType>? PlayerDisappeared;

    /// <summary>Raised only while a battle runs.</summary>
    public event Action<PlayerType>? PlayerDied;

    /// <summary>The number of owners alive, Neutral included.</summary>
    public event Action<int>? PlayerCountChanged;

    public IReadOnlyList<PlayerType> ActivePlayers => _playerAppearedSet;

    public void Construct(
        FightersSpawner fightersSpawner, GameplayStateController gameplayStateController, LevelController levelController)
    {
        _fightersSpawner = fightersSpawner;
        _gameplayStateController = gameplayStateController;
        _levelController = levelController;
    }

    /// <summary>
    /// A building keeps its owner alive even with an empty garrison.
    /// </summary>
    public bool IsPlayerAlive(PlayerType owner) => _fullAmount[(int)owner] > 0 || _isAnyBuilding[(int)owner];

    /// <summary>Like <see cref="IsPlayerAlive"/>, but as of this moment instead of the last tally.</summary>
    public bool HasForceNow(PlayerType owner) => _freeCounts[(int)owner] > 0 || GetPlayerZones(owner) > 0;

    public bool IsAnyBotAlive() => _playerAppearedSet.Exists(PlayerTypes.IsBot);

    /// <summary>Garrisons plus fighters, each of which counts as one whatever it carries.</summary>
    public float GetPlayerFullAmount(PlayerType owner) => _fullAmount.ElementAtOrDefault((int)owner);

    public int GetPlayerZones(PlayerType owner) => _buildings.Count(building => building.Owner == owner);

    protected override void OnCreate()
    {
        _levelController.LevelChanged += OnLevelChanged;
        _fightersSpawner.Spawned += OnSpawned;
        _fightersSpawner.Despawned += OnDespawned;
    }

    protected override void OnUpdate()
    {
        if (!_gameplayStateController.IsGameStarted)
            return;

        // Refill overwrites the tally, so the earlier state is noted first. The stack holds it,
        // which spares a heap allocation on each update.
        Span<bool> wasAlive = stackalloc bool[_players.Count];
        for (var i = 0; i < wasAlive.Length; i++)
            wasAlive[i] = IsPlayerAlive(_players[i]);

        Refill();
        for (var i = 0; i < wasAlive.Length; i++)
        {
            // Checked after the refill, so a handler sees the finished tally, and
            // PlayerDisappeared has already been raised for this owner.
            if (wasAlive[i] && !IsPlayerAlive(_players[i]))
                PlayerDied?.Invoke(_players[i]);
        }
    }

    protected override void OnDestroy()
    {
        _levelController.LevelChanged -= OnLevelChanged;
        _fightersSpawner.Spawned -= OnSpawned;
        _fightersSpawner.Despawned -= OnDespawned;
    }

    private void OnSpawned(Fighter fighter) => _freeCounts[(int)fighter.Owner]++;

    private void OnDespawned(Fighter fighter) => _freeCounts[(int)fighter.Owner]--;

    private void OnLevelChanged(string levelId, LevelInfo level)
    {
        // Expects the old level's fighters to be despawned by now; one that went back later would
        // take its owner's count to -1.
        Array.Clear(_freeCounts);
        // Cleared without PlayerDisappeared, so owners present in the new stage are announced
        // afresh.
        _playerAppearedSet.Clear();
        _buildings = level.CurrentBuildings;
        Refill();
    }

    private void Refill()
    {
        Array.Clear(_isAnyBuilding);
        // Starts from the fighters and then adds garrisons: 3 fighters with buildings of 10 and 4
        // make 17.
        for (var i = 0; i < _fullAmount.Length; i++)
            _fullAmount[i] = _freeCounts[i];
        foreach (var building in _buildings)
        {
            _fullAmount[(int)building.Owner] += building.CurrentPopulation;
            _isAnyBuilding[(int)building.Owner] = true;
        }

        // Sets the order only among owners that appear in the same tally. One that comes later, or
        // returns, goes to the end, even behind Neutral.
        foreach (var owner in s_neutralLast)
            UpdateAppearance(owner);
        // Compares numbers, not owners: if one leaves as another appears, no count change is
        // raised.
        if (_playersCount == _playerAppearedSet.Count)
            return;

        _playersCount = _playerAppearedSet.Count;
        PlayerCountChanged?.Invoke(_playersCount);
    }

    private void UpdateAppearance(PlayerType owner)
    {
        if (!IsPlayerAlive(owner))
        {
            if (_playerAppearedSet.Remove(owner))
                PlayerDisappeared?.Invoke(owner);
        }
        else if (!_playerAppearedSet.Contains(owner))
        {
            // Listed before the event, so handlers already find the owner in ActivePlayers.
            _playerAppearedSet.Add(owner);
            PlayerAppeared?.Invoke(owner);
        }
    }
}
