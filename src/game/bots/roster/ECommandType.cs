namespace Nerovan.Bots;

/// <summary>The kind of one command, or a set of kinds that a bot may choose from.</summary>
[Flags]
public enum ECommandType
{
    None = 0,
    Wait = 1,
    Attack_Neutral = 2,
    Attack_Player = 4,
    Attack_EnemyBot = 8,
    Defence = 32,
    Attack = Attack_Neutral | Attack_Player | Attack_EnemyBot,
    All = -1,
}
