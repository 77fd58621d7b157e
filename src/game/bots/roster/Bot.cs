/*
 * Carries a bot from its preset to its sends. Setup stores the random source, owner and preset,
 * SetLevelInfo then builds the logic that suits the preset and subscribes to it, and Run starts
 * it. Each command the logic raises is reduced to a decision, and a routine sends from the sources
 * one by one. Setup has to come before SetLevelInfo, because creating the logic reads members that
 * throw until they are set.
 */
using Nerovan.Bots.BotV5;
using Nerovan.Bots.V3;
using Nerovan.Bots.V4;

namespace Nerovan.Bots;

/// <summary>One computer opponent: turns the commands of its logic into sends from its buildings.</summary>
public sealed class Bot : SceneComponent
{
    private BotsRandom? _botsRandom;
    private IBotLogic? _logic;
    private Building[] _buildings = [];

    public PlayerType Owner { get; private set; }

    /// <summary>The ladder level that the preset was chosen for, or -1 for a preset from outside the ladder.</summary>
    public int BotLevel { get; private set; }

    public BaseBotPreset Preset { get => field ?? throw NotSetUp(); private set; }

    public BotBehaviourConfig BehaviourConfig { get => field ?? throw NotSetUp(); private set; }

    private BotsRandom Random => _botsRandom ?? throw NotSetUp();

    public void Setup(BotsRandom botsRandom, PlayerType owner, int botLevel, BotBehaviourConfig behaviour, BaseBotPreset preset)
    {
        _botsRandom = botsRandom;
        BotLevel = botLevel;

        Owner = owner;
        Object.Name = $"{nameof(Bot)}{owner}";
        Log.Info($"Bot->SetOwner->owner=[{owner}]");

        BehaviourConfig = behaviour;
        Log.Info($"Bot->SetBehaviour->behaviourConfig=[{behaviour.Name}]");

        Preset = preset;
        Log.Info($"Bot->SetPreset->preset=[{preset.Name}]");
    }

    public void SetLevelInfo(LevelInfo levelInfo)
    {
        // Whatever is still pending names the buildings of the previous level.
        Stop();
        // The old logic is dropped here; left subscribed, it could still order sends between the
        // new level's buildings.
        _logic?.CommandGenerated -= OnCommandGenerated;

        _buildings = levelInfo.CurrentBuildings;
        _logic = CreateLogic();
        _logic.CommandGenerated += OnCommandGenerated;
        _logic.SetLevelInfo(Owner, levelInfo);
    }

    /// <summary>
    /// Does nothing until SetLevelInfo has created a logic.
    /// </summary>
    public void Run() => _logic?.Run();

    /// <summary>
    /// Ends running moves too: sources that a move has not reached yet are not sent.
    /// </summary>
    public void Stop()
    {
        _logic?.Stop();
        StopAllRoutines();
    }

    /// <summary>Sends the sources' whole garrisons, one after another.</summary>
    public void Move(int[] sources, int target) => StartRoutine(MoveRoutine(sources, target));

    protected override void OnDisable() => Stop();

    private static InvalidOperationException NotSetUp() => new("The bot has not been set up.");

    /// <summary>
    /// Called for each level, so a V5 bot draws new values each time. A preset type without a case
    /// here throws.
    /// </summary>
    private IBotLogic CreateLogic() => Preset switch
    {
        BotPresetV3 preset => new BotLogicV3(Random, BehaviourConfig, preset, this),
        BotPresetV4 preset => new BotLogicV4(Random, BehaviourConfig, preset, this),
        BotPresetV5 preset => new BotLogicV5(Random, BehaviourConfig, new BotPresetV5Data(preset, Random), this),
        _ => throw new ArgumentException($"No logic plays the preset '{Preset.Name}'."),
    };

    private void OnCommandGenerated(BotCommand command)
    {
        if (BotDecision.From(command) is { Type: not EBotDecisionType.Wait, Sources: { } sources } decision)
            Move(sources, decision.Target);
    }

    private IEnumerator<Wait> MoveRoutine(int[] sources, int target)
    {
        foreach (var source in sources)
        {
            // Checked at each source's turn, since a building may change hands during the pauses.
            // With sources 2, 5, 7 and target 5, building 2 is sent, 5 is skipped without a pause,
            // and 7 follows.
            if (source == target || _buildings[source].Owner != Owner)
                continue;

            _buildings[source].SendTo(_buildings[target], target);
            yield return Wait.Seconds(Random.NextFloat(BehaviourConfig.SendingDelay));
        }
    }
}
