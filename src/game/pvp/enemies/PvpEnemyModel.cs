namespace _vorn.PVP;

/// <summary>One simulated opponent. The members are its JSON keys, in order; its league follows from its score.</summary>
public readonly record struct PvpEnemyModel(
    int Id, string Nickname, int Score, int GamesCount = 0, int WinsCount = 0, int LosesCount = 0, long LastGameTime = 0);
