using _vorn.PVP;
using Nerovan.Extensions;

/// <summary>Loads the levels that are asked for and keeps one of them in the scene.</summary>
public sealed class LevelController : SceneComponent
{
    private static readonly RunLocal<bool> s_isFirstLoaded = new(() => false);

    private readonly LevelFactory _factory;
    private readonly AsyncFunc<(string, AssetReference<LevelTemplate>)> _loading;
    private LevelSystem _levelSystem = null!;
    private PvpLevelsSystem? _pvpLevelsSystem;
    private LevelInfo? _currentLevel;

    public LevelController(LevelFactory factory)
    {
        _factory = factory;
        _loading = new(this, Load);
    }

    /// <summary>A level was created, with its id. This is where its stage is prepared; others wait for the next event.</summary>
    public event Action<string, LevelInfo>? LevelLoaded;

    /// <summary>A level was created and prepared, with its id.</summary>
    public event Action<string, LevelInfo>? LevelChanged;

    public event Action? LevelDestroyed;

    public static bool IsFirstLoaded => s_isFirstLoaded.Value;

    public LevelInfo? CurrentLevel => _currentLevel;

    public void Construct(LevelSystem levelSystem, PvpLevelsSystem? pvpLevelsSystem) =>
        (_levelSystem, _pvpLevelsSystem) = (levelSystem, pvpLevelsSystem);

    protected override void OnStart()
    {
        _levelSystem.LevelLoaded += OnLevelLoaded;
        _pvpLevelsSystem?.LevelLoaded += OnLevelLoaded;
        _levelSystem.LoadLast();
    }

    protected override void OnDestroy()
    {
        _levelSystem.LevelLoaded -= OnLevelLoaded;
        _pvpLevelsSystem?.LevelLoaded -= OnLevelLoaded;
        s_isFirstLoaded.Value = false;
        FighterGroupsSystem.Clear();
    }

    private void OnLevelLoaded(Level level)
    {
        if (level.LevelObjectReference is { } reference)
        {
            // A later request replaces one that is still loading, so the level asked for last is the one that stays.
            _loading.Start((level.Id, reference));
        }
        else
        {
            Log.Error($"[{GetType().FullName}] Level {level.Name} with id [{level.Id}] has no loadable reference");
            Log.Exception(new ArgumentException(level.Id));
        }

        _levelSystem.GetNextLevel().LevelObjectReference?.LoadAsync();
    }

    private IEnumerator<Wait> Load((string LevelId, AssetReference<LevelTemplate> Reference) request)
    {
        var operation = request.Reference.LoadAsync();
        yield return Wait.For(operation);

        if (operation.IsCompletedSuccessfully)
        {
            CreateLevel(request.LevelId, operation.Result);
            yield break;
        }

        Log.Error($"[{GetType().FullName}] Level [{request.LevelId}] not loaded!");
        Log.Exception(new ArgumentException(request.LevelId, operation.Exception?.InnerException));
    }

    private void CreateLevel(string levelId, LevelTemplate template)
    {
        DestroyLevel();
        var level = _currentLevel = _factory.Create(template);
        Object.Add(level.Object);
        LevelLoaded?.Invoke(levelId, level);
        LevelChanged?.Invoke(levelId, level);
        s_isFirstLoaded.Value = true;
    }

    private void DestroyLevel()
    {
        if (CurrentLevel is null)
            return;

        CurrentLevel.Object.Destroy();
        FighterGroupsSystem.Clear();
        LevelDestroyed?.Invoke();
    }
}
