namespace Nerovan.Bots;

public enum EBotDecisionType
{
    Wait,
    Move,
    Defence,
}

/// <summary>A command as the bot carries it out, whoever it is aimed at.</summary>
public readonly record struct BotDecision(EBotDecisionType Type, int[]? Sources, int Target)
{
    public static BotDecision Wait => new(EBotDecisionType.Wait, null, -1);

    public static BotDecision From(BotCommand command) => command switch
    {
        { IsAttack: true } => new(EBotDecisionType.Move, command.Sources, command.Target),
        { Type: ECommandType.Defence } => new(EBotDecisionType.Defence, command.Sources, command.Target),
        _ => Wait,
    };
}
