/*
 * Keeps the bots in step with the level and the battle. A level change counts the computer owners,
 * resizes the roster to match, picks a preset and a behaviour for each bot, and hands over the
 * level once all are set up; the start and stop of the game then run and stop them. A stop also
 * steps the difficulty ladder. A debug preset takes precedence; otherwise a match draws from its
 * league and other battles from the ladder. Construct must run before OnStart, which subscribes to
 * the controllers it stores.
 */
using _vorn.Gameplays;
using _vorn.PVP;

namespace Nerovan.Bots;

/// <summary>The roster: one bot for each computer owner of the stage, started and stopped with the battle.</summary>
public sealed class BotsInitializator(BotsConfig config) : SceneComponent
{
    private const int NoLevel = -1;

    private readonly List<Bot> _activeBots = [];
    /// <summary>
    /// SetDebugPreset replaces this reference only, so the config keeps its own preset.
    /// </summary>
    private BaseBotPreset? _debugPreset = config.DebugPreset;
    private LevelController _levelController = null!;
    private GameplayStateController _gameplayState = null!;
    private GameplayDataController _gameplayData = null!;
    private FightersReinforcement _reinforcement = null!;
    private PvpController? _pvpController;
    private PvpActiveEnemiesController? _pvpActiveEnemies;
    private PvpLeaguesController? _pvpLeagues;

    /// <summary>In the order of their owners' first buildings; a bot that plays the player's side comes last.</summary>
    public IReadOnlyList<Bot> ActiveBots => _activeBots;

    private bool IsMatch => _pvpController is { IsPvpLevel: true };

    /// <summary>
    /// Made anew at each use, so it gets the current level number.
    /// </summary>
    private DifficultyLadder Ladder => new(config, _gameplayData.AbsoluteLevelNum);

    public void Construct(
        LevelController levelController,
        GameplayStateController gameplayState,
        GameplayDataController gameplayData,
        FightersReinforcement reinforcement,
        PvpController? pvpController,
        PvpActiveEnemiesController? pvpActiveEnemies,
        PvpLeaguesController? pvpLeagues)
    {
        _levelController = levelController;
        _gameplayState = gameplayState;
        _gameplayData = gameplayData;
        _reinforcement = reinforcement;
        _pvpController = pvpController;
        _pvpActiveEnemies = pvpActiveEnemies;
        _pvpLeagues = pvpLeagues;
    }

    /// <summary>Applies from the next level on, while debugging is enabled.</summary>
    public void SetDebugPreset(BaseBotPreset preset) => _debugPreset = preset;

    protected override void OnStart()
    {
        _levelController.LevelChanged += OnLevelChanged;
        _gameplayState.GameStopped += OnGameStopped;
        _gameplayState.GameStarted += OnGameStarted;
    }

    protected override void OnDestroy()
    {
        _levelController.LevelChanged -= OnLevelChanged;
        _gameplayState.GameStopped -= OnGameStopped;
        _gameplayState.GameStarted -= OnGameStarted;
    }

    private void OnLevelChanged(string levelId, LevelInfo levelInfo)
    {
        // One generator serves all bots of the level, so the order of setup and of the draws
        // decides what each of them gets.
        var botsRandom = new BotsRandom(GameRandom.Range(0, int.MaxValue));
        var owners = levelInfo.CurrentBuildings.Select(building => building.Owner).Where(PlayerTypes.IsBot).Distinct().ToList();

        MatchRosterTo(owners.Count);
        foreach (var (index, owner) in owners.Index())
        {
            var preset = GetBotPreset(owner, botsRandom, out var level);
            _activeBots[index].Setup(botsRandom, owner, level, GetBehaviourConfig(index), preset);
        }

        if (config.DebugBotInsteadOfPlayer is { } stand)
            AddBot("Bot_Player").Setup(botsRandom, PlayerType.Player, NoLevel, stand.Behaviour, stand.Preset);

        // Runs after every Setup, so all presets are chosen before this level's logics are built
        // and draw from the shared generator.
        _activeBots.ForEach(bot => bot.SetLevelInfo(levelInfo));
    }

    private void OnGameStarted() => _activeBots.ForEach(bot => bot.Run());

    private void OnGameStopped(StopType type)
    {
        _activeBots.ForEach(bot => bot.Stop());
        Ladder.Step(type, wasRescued: _reinforcement.WasRequested);
    }

    /// <summary>
    /// Adds and removes at the end of the list, so bots that stay keep their index and are set up
    /// again rather than recreated.
    /// </summary>
    private void MatchRosterTo(int count)
    {
        while (_activeBots.Count < count)
            AddBot($"Bot_{_activeBots.Count}");

        while (_activeBots.Count > count)
        {
            _activeBots[^1].Object.Destroy();
            _activeBots.RemoveAt(_activeBots.Count - 1);
        }
    }

    private Bot AddBot(string name)
    {
        var bot = Object.Add(new SceneObject(name)).Add(new Bot());
        _activeBots.Add(bot);
        return bot;
    }

    private BotBehaviourConfig GetBehaviourConfig(int index)
    {
        if (config is { IsDebugEnabled: true, DebugBehaviourConfig: { } debugBehaviour })
            return debugBehaviour;
        if (IsMatch)
            return Pick(config.PvpBehaviours);

        return Ladder.IsUsingStartBot ? config.StartBotBehaviour : Pick(config.Behaviours);

        // With 2 entries, bots 0, 1, 2 and 3 get entries 0, 1, 1 and 1. An empty list would give
        // index -1 and throw, which is why the config's validation demands an entry.
        BotBehaviourConfig Pick(IReadOnlyList<BotBehaviourConfig> list) => list[Math.Min(index, list.Count - 1)];
    }

    private BaseBotPreset GetBotPreset(PlayerType owner, BotsRandom botsRandom, out int level)
    {
        // This value stands for a debug or fallback preset, which belongs to no level.
        level = NoLevel;
        if (config.IsDebugEnabled && _debugPreset is not null)
            return _debugPreset;
        if (!IsMatch)
            return Ladder.ChoosePreset(owner, botsRandom, out level);

        // This match's opponents are found only once its bots exist, so the league is that of the previous match's.
        var league = _pvpActiveEnemies?.GetActiveEnemyLeague(owner) ?? 0;
        // The pattern fails on a missing controller, a null list and an empty one alike, so all
        // three lead to the fallback.
        if (_pvpLeagues?.GetLeagueConfig(league).BotPresets is not { Count: > 0 } presets)
            return config.PvpFallbackPreset;

        // In a match the level is the position in the league's list, not a step of the ladder.
        level = botsRandom.NextInt(presets.Count);
        return presets[level];
    }

    /// <summary>One tier of the ladder.</summary>
    public readonly record struct Presets(int WinsToLevelUp, int LosesToLevelDown, PresetWeight[] Preset) : IValidated
    {
        public void Validate(ContentCheck check) => check.Require(Preset.Length > 0, nameof(Preset), "a tier needs a preset");
    }

    public readonly record struct PresetWeight(BaseBotPreset Preset, float Weight);
}
