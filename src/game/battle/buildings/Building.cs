using _vorn.SkinSystem;

/// <summary>What a battle is fought over: it has an owner and a garrison, sends fighters and is captured by them.</summary>
public sealed class Building(
    BuildingMarkers markers, BuildingShake shake, WorldText? debugText = null, PlayerType playerOnStart = PlayerType.Neutral)
    : SceneComponent
{
    private readonly WorldText? _debugText = debugText;
    private readonly PlayerType _playerOnStart = playerOnStart;
    private VibrationManager _vibrationManager = null!;
    private MetaController _metaController = null!;
    private PlayerType _currentPlayer;
    private Vector2 _startLocalScale;
    private Vector2 _startLossyScale;
    private bool _isSelected;

    public delegate void OwnerChangedDelegate(Building building, PlayerType newOwner, PlayerType oldOwner);

    public event OwnerChangedDelegate? OwnerChanged;

    /// <summary>Raised with the source and the target.</summary>
    public event Action<Building, Building>? FightersSent;

    public event Action<Building, bool>? ActiveStateChanged;

    public PlayerType Owner => _currentPlayer;

    public bool IsFirstPlayer => _currentPlayer == PlayerType.Player;

    /// <summary>True for the buildings of the current stage once the battle has started.</summary>
    public bool IsActive { get; set; }

    /// <summary>True for the buildings of every stage but the current one, also before the battle starts.</summary>
    public bool IsOutOfPlay { get; private set; }

    public bool IsSelected => _isSelected;

    public float CurrentPopulation => Population.CurrentPopulation;

    public float FighterSpeed => Spawner.FighterSpeed;

    public float LastBlockTimestamp => Population.LastBlockTimestamp;

    public Vector2 Position => Object.Position;

    /// <summary>As it was at creation.</summary>
    public Vector2 LocalScale => _startLocalScale;

    /// <summary>As it was at creation.</summary>
    public Vector2 LossyScale => _startLossyScale;

    public Population Population => field ??= Object.Require<Population>();

    private Spawner Spawner => field ??= Object.Require<Spawner>();

    private PathHolder PathHolder => field ??= Object.Require<PathHolder>();

    public void Construct(VibrationManager vibrationManager, MetaController metaController)
    {
        _vibrationManager = vibrationManager;
        _metaController = metaController;
    }

    /// <summary>
    /// Sends the whole garrison, in place of any send still running. The id is the target's index in its stage.
    /// </summary>
    public void SendTo(Building target, int targetId)
    {
        Spawner.SpawnAndSend(Population.CurrentPopulation, target, GetPath(targetId));
        FightersSent?.Invoke(this, target);
    }

    public PathNode[] GetPath(int buildingId) => PathHolder.GetPath(buildingId);

    public void CalculatePathCaches(IReadOnlyList<Building> buildings) => PathHolder.CalculatePathCaches(buildings);

    /// <summary>
    /// Resolves an arriving fighter; true when the building is its owner's afterwards. Only an empty one falls.
    /// </summary>
    public bool TryOccupy(Fighter fighter)
    {
        Population.Block();
        if (fighter.Owner == Owner)
        {
            Population.Add(fighter.Amount);
            return true;
        }

        shake.Play();
        if (fighter.Owner == PlayerType.Player)
            _vibrationManager.VibratePeekTimeout();
        if (Population.Remove(fighter.Amount) > 0)
            return false;

        if (fighter.Owner == PlayerType.Player || IsFirstPlayer)
            Audio.Play(SoundsKeys.CAPTURE);
        ChangeOwner(fighter.Owner);
        Population.Add(Population.SPAWN_AMOUNT_ON_OCCUPATION);
        Spawner.StopSending();
        if (IsSelected)
            Deselect();
        return true;
    }

    /// <summary>Takes units out for a wave and returns how many there were.</summary>
    public int RemovePopulation(int allocateAmount)
    {
        var taken = Population.Remove(allocateAmount);
        if (taken > 0)
            Population.Block();
        return taken;
    }

    public void ChangeOwner(PlayerType owner)
    {
        var oldOwner = _currentPlayer;
        _currentPlayer = owner;
        UpdateStats();
        OwnerChanged?.Invoke(this, owner, oldOwner);
    }

    public void SetStartOwner(PlayerType owner)
    {
        ChangeOwner(owner);
        UpdateStats();
    }

    public void UpdateStats()
    {
        var state = GetCurrentUserStateInfo();
        Population.SetPopulationLimit(state.SpawnLimit);
        Population.SetPopulationSpeed(state.SpawnRate);
    }

    public void UpdateSpawnStats() => Population.SetStartAmount((int)_metaController.GetStartPopulation(Owner));

    /// <summary>What the building would be like in an owner's hands.</summary>
    public StateInfo GetStateInfo(PlayerType player) =>
        new(player, _metaController.GetPopulationRate(player), (int)_metaController.GetBuildingPopulationLimit(player));

    public StateInfo GetCurrentUserStateInfo() => GetStateInfo(Owner);

    public StateInfo GetCurrentStateInfo() => new(Owner, Population.SpawnSpeed, Population.PopulationLimit);

    public float GetBurstDelay() => Spawner.GetBurstDelay();

    public float GetBurstWidth() => PathHolder.PathWith;

    /// <summary>A building that was made inactive neither grows nor can be touched for the rest of the level.</summary>
    public void SetActiveState(bool isActive)
    {
        (IsActive, IsOutOfPlay) = (isActive, !isActive);
        ActiveStateChanged?.Invoke(this, isActive);
        if (isActive)
            return;

        Population.SetInactive();
        Object.GetInParents<CircleCollider>()?.Enabled = false;
    }

    public void SelectAsSource()
    {
        _isSelected = true;
        markers.ShowSelection();
    }

    public void SelectAsTarget() => markers.ShowAim(isAllied: IsFirstPlayer);

    public void Deselect()
    {
        _isSelected = false;
        markers.Hide();
    }

    public void DebugSetOwnerPlayer() => ChangeOwner(PlayerType.Player);

    /// <summary>Writes above the building, in developer mode.</summary>
    public void AppendDebugText(string text) => _debugText?.Text += text;

    public void ClearDebugText() => _debugText?.Text = "";

    protected override void OnCreate()
    {
        _currentPlayer = _playerOnStart;
        (_startLocalScale, _startLossyScale) = (Object.LocalScale, Object.LossyScale);
    }

    protected override void OnStart()
    {
        ApplyBalance();
        _metaController.Upgraded += OnUpgraded;
    }

    protected override void OnDestroy() => _metaController.Upgraded -= OnUpgraded;

    private void OnUpgraded(EUpgradeType type, ECostType costType) => ApplyBalance();

    private void ApplyBalance()
    {
        UpdateSpawnStats();
        UpdateStats();
    }

    /// <param name="Owner">Whose values these are.</param>
    /// <param name="SpawnRate">Units a second.</param>
    /// <param name="SpawnLimit">The garrison at which growth stops.</param>
    public readonly record struct StateInfo(PlayerType Owner, float SpawnRate, int SpawnLimit);

    private static class SoundsKeys
    {
        public const string CAPTURE = "capture";
    }
}
