namespace Nerovan.Bots;

/// <summary>What a logic wants done. Buildings are indices into the current stage's; commands may share their sources.</summary>
public readonly record struct BotCommand(ECommandType Type, int[]? Sources, int Target)
{
    public static BotCommand Wait => new(ECommandType.Wait, null, -1);

    public bool IsAttack => Type is ECommandType.Attack_Neutral or ECommandType.Attack_Player or ECommandType.Attack_EnemyBot;

    public bool SendsFighters => IsAttack || Type == ECommandType.Defence;
}
