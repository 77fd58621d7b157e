using System.Text.Json;

namespace _vorn.PVP;

/// <summary>Holds the opponents' database and keeps it in its file.</summary>
public sealed class PvpEnemiesDataController(
    PvpLeaguesController leagues, PvpRandom random, PvpPlayersNamesConfig namesConfig, PvpPlayersNamesGenerator names)
    : IInitializable, IDisposable
{
    public const string FileName = "pvp_enemies.json";

    /// <summary>An opponent's member written twice leaves no way to tell which value was meant.</summary>
    private static readonly JsonSerializerOptions s_json = new() { AllowDuplicateProperties = false };

    private PvpEnemiesModel _model = new();
    private HeldFile? _file;
    private bool _isInitialized;
    private int _databaseId;

    /// <summary>Changes when the database was lost and begun anew.</summary>
    public int DatabaseId
    {
        get
        {
            Initialize();
            return _databaseId;
        }
    }

    public static string FilePath => Path.Combine(App.Data.Persistent, FileName);

    private PvpEnemiesModel Model
    {
        get
        {
            Initialize();
            return _model;
        }
    }

    public void Initialize() => Initialize(force: false);

    public void Initialize(bool force)
    {
        if (_isInitialized && !force)
            return;

        var loaded = TryLoadData();
        if (loaded is null)
            Log.Info("PvpEnemiesDataController->Initialize->starting a new database");
        if (loaded is null || !StoredSettings.HasKey(PrefsKeys.DATABASE_ID))
            StoredSettings.SetInt(PrefsKeys.DATABASE_ID, random.NextInt(int.MaxValue / 10, int.MaxValue));

        _databaseId = StoredSettings.GetInt(PrefsKeys.DATABASE_ID);
        _model = loaded ?? new PvpEnemiesModel { LastEnemyId = _model.LastEnemyId };
        _file ??= HeldFile.Kept(
            FilePath,
            () => JsonSerializer.SerializeToUtf8Bytes(_model),
            Engine.Current.Host.DurableWrites,
            exception => Report(nameof(SaveData), exception));
        _isInitialized = true;
        RenameUnfitEnemies();
    }

    public void Dispose()
    {
        SaveData();
        _file?.Dispose();
    }

    public void SaveData()
    {
        Initialize();
        _file!.Write();
    }

    /// <summary>Appends a league's opponents, the oldest first.</summary>
    public void GetEnemiesByLeague(List<PvpEnemyModel> list, int league) => list.AddRange(InLeague(league));

    public int EnemiesInLeagueCount(int league) => InLeague(league).Count();

    /// <summary>A new set of every opponent's nickname.</summary>
    public HashSet<string> GetNicknames() => new(Model.Enemies.Select(enemy => enemy.Nickname), StringComparer.Ordinal);

    public bool TryGetEnemyModel(int enemyId, out PvpEnemyModel model) => TryGetEnemyModel(enemyId, out model, out _);

    public bool TryGetEnemyModel(int enemyId, out PvpEnemyModel model, out int index)
    {
        var found = Model.Enemies.FindIndex(enemy => enemy.Id == enemyId);
        if (found < 0)
            Log.Warning($"PvpEnemiesDataController->TryGetEnemyModel->enemyId can't be found=[{enemyId}]");

        (model, index) = found < 0 ? (default, 0) : (Model.Enemies[found], found);
        return found >= 0;
    }

    /// <summary>Replaces the opponent that has the same id.</summary>
    public bool TryChangeEnemy(PvpEnemyModel model)
    {
        if (!TryGetEnemyModel(model.Id, out _, out var index))
        {
            Log.Warning($"PvpEnemiesDataController->TryChangeEnemy->enemyId can't be changed=[{model.Id}]");
            return false;
        }

        Model.Enemies[index] = model;
        return true;
    }

    public void AddNewEnemy(PvpEnemyModel model) => Model.Enemies.Add(model);

    public void RemoveEnemy(int enemyId)
    {
        if (!TryGetEnemyModel(enemyId, out _, out var index))
            throw new ArgumentException(enemyId.ToString(CultureInfo.InvariantCulture));

        Model.Enemies.RemoveAt(index);
    }

    public int GetNewEnemyId() => ++Model.LastEnemyId;

    /// <summary>
    /// Gives a new nickname to every opponent whose nickname the nickname rules refuse or an older opponent has, so that a
    /// stored database keeps the rules by which new opponents are made.
    /// </summary>
    private void RenameUnfitEnemies()
    {
        var enemies = _model.Enemies;
        HashSet<string> taken = new(StringComparer.Ordinal);
        List<int> unfit = [];
        for (var i = 0; i < enemies.Count; i++)
        {
            if (!namesConfig.IsNicknameAllowed(enemies[i].Nickname) || !taken.Add(enemies[i].Nickname))
                unfit.Add(i);
        }

        if (unfit.Count > 0)
            Log.Info($"PvpEnemiesDataController->Initialize->renaming {unfit.Count} opponents");
        foreach (var i in unfit)
        {
            enemies[i] = enemies[i] with { Nickname = names.GenerateNickname(taken) };
            taken.Add(enemies[i].Nickname);
        }
    }

    /// <summary>
    /// The latest version of the file that reads whole; a damaged one is set aside and the one before it read. An empty
    /// one holds no database, as a missing one, and is nothing to keep.
    /// </summary>
    private static PvpEnemiesModel? TryLoadData() => KeptFile.Read(
        FilePath,
        json => json.Length == 0
            ? null
            : JsonSerializer.Deserialize<PvpEnemiesModel>(json, s_json) ?? throw new JsonException("The file holds no database."),
        (exception, _) => Report(nameof(TryLoadData), exception));

    private static void Report(string step, Exception exception)
    {
        Log.Error($"PvpEnemiesDataController->{step}: [{exception.Message}]");
        Log.Exception(exception);
    }

    private IEnumerable<PvpEnemyModel> InLeague(int league) =>
        Model.Enemies.Where(enemy => leagues.GetLeague(enemy.Score) == league);

    public static class PrefsKeys
    {
        public const string DATABASE_ID = "pvp_database_id";
    }
}
