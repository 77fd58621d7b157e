namespace Nerovan.Bots.BotV5;

/// <summary>
/// A bot that plans several commands and reacts to other owners' sends. Each bot draws its own value from every range
/// (<see cref="BotPresetV5Data"/>); whole-number ranges exclude their maximum, and so does the number of sources.
/// </summary>
public sealed class BotPresetV5 : BaseBotPreset
{
    [Authored] private readonly Vector2 _delayBeforeReactToPlayersMovements = Vector2.Zero;
    [Authored] private readonly Vector2 _delayToReactToPlayersMovements = Vector2.Zero;
    [Authored] private readonly BalanceFactors _myBalanceFactor = new();
    [Authored] private readonly BalanceFactors _playerBalanceFactor = new();
    [Authored] private readonly BalanceFactors _enemyBotBalanceFactor = new();
    [Authored] private readonly BalanceFactors _neutralBalanceFactor = new();
    [Authored] private readonly IntRange _commandsToGenerate = new(1, 1);
    [Authored] private readonly IntRange _attemptsToGenerateBestCommands = new(1, 1);
    [Authored] private readonly IntRange _commandInDecisionOrder = new(0, 0);
    [Authored] private readonly IntRange _maxCommandsCombinations = new(0, 0);
    [Authored] private readonly Vector2 _delayBetweenCommands = Vector2.Zero;
    [Authored] private readonly Vector2 _traceDuration = Vector2.One;
    [Authored] private readonly Vector2 _stepDuration = Vector2.One;
    [Authored] private readonly Vector2 _commandExecuteTimeFactors = Vector2.Zero;
    [Authored] private readonly CommandFactor[] _commandFactors = [];
    [Authored] private readonly bool _predictEnemyCommand = false;

    /// <summary>The pause between another owner's send and the reaction's calculation.</summary>
    public Vector2 DelayBeforeReactToPlayersMovements => _delayBeforeReactToPlayersMovements;

    /// <summary>The pause between that calculation and the use of its plan.</summary>
    public Vector2 DelayToReactToPlayersMovements => _delayToReactToPlayersMovements;

    public BalanceFactors MyBalanceFactors => _myBalanceFactor;

    /// <summary>Applies to the strongest other owner, whoever that is.</summary>
    public BalanceFactors PlayerBalanceFactors => _playerBalanceFactor;

    public BalanceFactors EnemyBotBalanceFactors => _enemyBotBalanceFactor;

    public BalanceFactors NeutralBalanceFactors => _neutralBalanceFactor;

    public IntRange CommandsToGenerate => _commandsToGenerate;

    public IntRange AttemptsToGenerateBestCommands => _attemptsToGenerateBestCommands;

    /// <summary>How deep into the ranking a random pick may go; below 2 the best command is always taken.</summary>
    public IntRange CommandInDecisionOrder => _commandInDecisionOrder;

    /// <summary>How many candidates are scored for each command, besides the last one.</summary>
    public IntRange MaxCommandsCombinations => _maxCommandsCombinations;

    public Vector2 DelayBetweenCommands => _delayBetweenCommands;

    public Vector2 TraceDuration => _traceDuration;

    public Vector2 StepDuration => _stepDuration;

    /// <summary>The price of a late arrival.</summary>
    public Vector2 CommandExecuteTimeFactors => _commandExecuteTimeFactors;

    /// <summary>Multipliers by command type. That of Wait is its whole score: the bar that other commands must pass.</summary>
    public IReadOnlyList<CommandFactor> CommandFactors => _commandFactors;

    /// <summary>Has no effect on play.</summary>
    public bool PredictEnemyCommand => _predictEnemyCommand;

    public override void Validate(ContentCheck check)
    {
        base.Validate(check);
        check.Require(_traceDuration is { X: > 0, Y: > 0 }, nameof(_traceDuration), "must be above 0");
        check.Require(_stepDuration is { X: > 0, Y: > 0 }, nameof(_stepDuration), "must be above 0");
        RequireRange(check, _commandsToGenerate, nameof(_commandsToGenerate), least: 1);
        RequireRange(check, _attemptsToGenerateBestCommands, nameof(_attemptsToGenerateBestCommands), least: 0);
        RequireRange(check, _commandInDecisionOrder, nameof(_commandInDecisionOrder), least: 0);
        RequireRange(check, _maxCommandsCombinations, nameof(_maxCommandsCombinations), least: 0);
    }

    /// <summary>What a change of one side's forces, buildings and growth is worth. The factors carry the signs.</summary>
    public readonly record struct BalanceFactors(
        Vector2 ForcesBalanceFactor,
        Vector2 BuildingsBalanceFactor,
        Vector2 SpawnBalanceFactor);

    public readonly record struct CommandFactor(ECommandType CommandType, Vector2 Factor);
}
