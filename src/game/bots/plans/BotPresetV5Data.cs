/*
 * Turns the ranges of a preset into fixed values by drawing from the bot's random source. The
 * constructor makes all the draws; afterwards the values are only read, with GetCommandFactor
 * looking up the multiplier of a command type. Bot builds a new instance whenever it creates a V5
 * logic, so a bot gets fresh values on each level.
 */
namespace Nerovan.Bots.BotV5;

/// <summary>One bot's own values from the ranges of a <see cref="BotPresetV5"/>, so that bots of one preset differ.</summary>
public readonly struct BotPresetV5Data
{
    public BotPresetV5Data(BotPresetV5 preset, BotsRandom botsRandom)
    {
        // A seed replays a battle only while the draws keep this order.
        WaitTimeBetweenDecisions = botsRandom.NextFloat(preset.WaitTimeBetweenDecisions);
        WaitTimeBeforeFirstDecisions = botsRandom.NextFloat(preset.WaitTimeBeforeFirstDecisions);
        TraceDuration = botsRandom.NextFloat(preset.TraceDuration);
        StepDuration = botsRandom.NextFloat(preset.StepDuration);
        DelayBeforeReactToPlayersMovements = botsRandom.NextFloat(preset.DelayBeforeReactToPlayersMovements);
        DelayToReactToPlayersMovements = botsRandom.NextFloat(preset.DelayToReactToPlayersMovements);
        MyBalanceFactors = Draw(preset.MyBalanceFactors);
        MainEnemyBalanceFactors = Draw(preset.PlayerBalanceFactors);
        EnemyBotBalanceFactors = Draw(preset.EnemyBotBalanceFactors);
        NeutralBalanceFactors = Draw(preset.NeutralBalanceFactors);
        // Each entry costs one draw, made right here because the collection expression runs the
        // query at once. Adding an entry to the preset therefore shifts the draws of everything
        // below.
        CommandsFactors =
            [.. preset.CommandFactors.Select(entry => new CommandFactor(entry.CommandType, botsRandom.NextFloat(entry.Factor)))];
        DelayBetweenCommands = botsRandom.NextFloat(preset.DelayBetweenCommands);
        CommandsToGenerate = botsRandom.NextInt(preset.CommandsToGenerate);
        AttemptsToGenerateBestCommands = botsRandom.NextInt(preset.AttemptsToGenerateBestCommands);
        CommandInDecisionOrder = botsRandom.NextInt(preset.CommandInDecisionOrder);
        // The upper bound is excluded: a preset limit of 3 gives 1 or 2 source buildings, never 3.
        MaxBuildingsMove = botsRandom.NextInt(1, preset.MaxBuildingsMove);
        MaxCommandsCombinations = botsRandom.NextInt(preset.MaxCommandsCombinations);
        CommandExecuteTimeFactors = botsRandom.NextFloat(preset.CommandExecuteTimeFactors);
        PredictEnemyCommand = preset.PredictEnemyCommand;
        Preset = preset;

        // Arguments are evaluated left to right, so each call draws forces, buildings, then spawn;
        // reordering them would change what a seed produces.
        BalanceFactors Draw(BotPresetV5.BalanceFactors ranges) => new(
            botsRandom.NextFloat(ranges.ForcesBalanceFactor),
            botsRandom.NextFloat(ranges.BuildingsBalanceFactor),
            botsRandom.NextFloat(ranges.SpawnBalanceFactor));
    }

    public float WaitTimeBetweenDecisions { get; }

    public float WaitTimeBeforeFirstDecisions { get; }

    public float DelayBeforeReactToPlayersMovements { get; }

    public float DelayToReactToPlayersMovements { get; }

    public BalanceFactors MyBalanceFactors { get; }

    public BalanceFactors MainEnemyBalanceFactors { get; }

    public BalanceFactors EnemyBotBalanceFactors { get; }

    public BalanceFactors NeutralBalanceFactors { get; }

    public float DelayBetweenCommands { get; }

    public int CommandsToGenerate { get; }

    public int AttemptsToGenerateBestCommands { get; }

    public int CommandInDecisionOrder { get; }

    public int MaxBuildingsMove { get; }

    public int MaxCommandsCombinations { get; }

    public float TraceDuration { get; }

    public float StepDuration { get; }

    public float CommandExecuteTimeFactors { get; }

    /// <summary>
    /// Copies of the struct share this array, so a write through one copy would show in the others.
    /// It is null in a default instance, where GetCommandFactor throws.
    /// </summary>
    public CommandFactor[] CommandsFactors { get; }

    public bool PredictEnemyCommand { get; }

    public BotPresetV5 Preset { get; }

    /// <summary>
    /// The first entry of a type wins, so a later duplicate has no effect. An unlisted type gets 1,
    /// which leaves a multiplied score unchanged; for Wait, whose factor is its whole score, it
    /// sets the bar at 1.
    /// </summary>
    public float GetCommandFactor(ECommandType type)
    {
        foreach (var entry in CommandsFactors)
        {
            if (entry.CommandType == type)
                return entry.Factor;
        }

        return 1;
    }

    public readonly record struct BalanceFactors(
        float ForcesBalanceFactor, float BuildingsBalanceFactor, float SpawnBalanceFactor);

    public readonly record struct CommandFactor(ECommandType CommandType, float Factor);
}
