using Nerovan.Extensions;
using static Stage;

/// <summary>The root of a level in the scene. It prepares the stage to play: owners, starts and corridors.</summary>
public sealed class LevelInfo(CameraSettings cameraSettings) : SceneComponent
{
    /// <summary>The name of the child that holds the stages.</summary>
    public const string LevelHolder = "LevelHolder";

    private readonly CameraSettings _cameraSettings = cameraSettings;
    private readonly Dictionary<PlayerType, SpawnPoint> _spawnsByPlayers = [];
    private Stage[] _stages = [];
    private int _currentStageIndex;

    public event Action<Stage>? StageChanged;

    /// <summary>The framing of the whole island.</summary>
    public CameraSettings CurrentCameraSettings => _cameraSettings;

    public Stage CurrentStage => _stages[_currentStageIndex];

    public int CurrentStageIndex => _currentStageIndex;

    /// <summary>A building's index here is its id for sends and corridors.</summary>
    public Building[] CurrentBuildings => CurrentStage.Buildings;

    public int StagesCount => _stages.Length;

    /// <summary>Prepares a stage when the level is new, or activates it when the battle starts. The index is clamped.</summary>
    public void ChangeCurrentStage(ref int currentStageIndex, bool isGameStart)
    {
        _currentStageIndex = currentStageIndex = Math.Clamp(currentStageIndex, 0, StagesCount - 1);
        foreach (var (index, stage) in _stages.Index())
        {
            var state = index < currentStageIndex ? StageState.Captured
                : index == currentStageIndex ? StageState.Current
                : StageState.Await;
            if (isGameStart)
                stage.ChangeStageState(state);
            else
                stage.InitStageState(state);
        }

        StageChanged?.Invoke(CurrentStage);
        if (isGameStart)
            return;

        SelectSpawns(CurrentStage);
        CalculatePathCaches();
    }

    public void SelectSpawns(Stage stage)
    {
        _spawnsByPlayers.Clear();
        stage.SelectSpawns(_spawnsByPlayers, [.. PlayerTypes.Bots]);
    }

    public void CalculatePathCaches()
    {
        foreach (var building in CurrentBuildings)
            building.CalculatePathCaches(CurrentBuildings);
    }

    public Building GetPlayerStartBuilding() => _spawnsByPlayers[PlayerType.Player].Selected!;

    protected override void OnCreate() => _stages = [.. Object.FindDeepChild(LevelHolder)!.GetAllInChildren<Stage>()];
}
