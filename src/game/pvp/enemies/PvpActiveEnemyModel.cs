namespace _vorn.PVP;

/// <summary>The opponent that a computer player stands for, with the league it was in when it was chosen.</summary>
public readonly record struct PvpActiveEnemyModel(PlayerType EnemyOwner, int EnemyId, int EnemyLeague);
