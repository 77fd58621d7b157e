using Nerovan.Extensions;
using static SpawnPoint;

/// <summary>The part of an island that one battle is fought on.</summary>
public sealed class Stage(CameraSettings cameraSettings, Building? overrideTutorialBuilding = null) : SceneComponent
{
    private readonly CameraSettings _cameraSettings = cameraSettings;
    private readonly Building? _overrideTutorialBuilding = overrideTutorialBuilding;
    private Building[] _buildings = [];
    private SpawnPoint[] _spawns = [];

    public enum StageState
    {
        Captured,
        Current,
        Await,
    }

    public CameraSettings CurrentCameraSettings => _cameraSettings;

    public Building? OverrideTutorialBuilding => _overrideTutorialBuilding;

    public StageState State { get; private set; }

    public Building[] Buildings => _buildings;

    public int BuildingsCount => _buildings.Length;

    public int SpawnsCount => _spawns.Length;

    public static void SetStartOwners(Building[] buildings, PlayerType owner)
    {
        foreach (var building in buildings)
            building.SetStartOwner(owner);
    }

    public static void SetActiveState(Building[] buildings, bool isActive)
    {
        foreach (var building in buildings)
            building.SetActiveState(isActive);
    }

    /// <summary>
    /// When the level is created. The other stages leave play at once, so that the menu shows which one is next.
    /// </summary>
    public void InitStageState(StageState type)
    {
        State = Checked(type);
        SetStartOwners(_buildings, type == StageState.Captured ? PlayerType.Player : PlayerType.Neutral);
        if (type != StageState.Current)
            SetActiveState(_buildings, false);
    }

    /// <summary>When the battle starts.</summary>
    public void ChangeStageState(StageState type)
    {
        State = Checked(type);
        SetActiveState(_buildings, type == StageState.Current);
    }

    /// <summary>Deals the starts, in random order, to the player and to as many of the bots as there is room for.</summary>
    public void SelectSpawns(Dictionary<PlayerType, SpawnPoint> spawnsByPlayers, List<PlayerType> bots)
    {
        var eitherCount = _spawns.Count(spawn => spawn.SpawnType == ESpawnType.PlayerOrBot);
        var botCount = _spawns.Count(spawn => spawn.SpawnType == ESpawnType.Bot) + Math.Max(0, eitherCount - 1);
        var waitingBots = bots.Take(botCount).ToList();
        foreach (var spawn in _spawns.Shuffle())
            spawn.SetOwner(spawnsByPlayers, waitingBots);
    }

    protected override void OnCreate()
    {
        _buildings = [.. Object.GetAllInChildren<Building>()];
        _spawns = [.. Object.GetAllInChildren<SpawnPoint>()];
    }

    private static StageState Checked(StageState type) =>
        Enum.IsDefined(type) ? type : throw new ArgumentOutOfRangeException(nameof(type), type, null);
}
