namespace _vorn.PVP;

/// <summary>One row of a league table.</summary>
/// <param name="League">The league whose table it is in.</param>
/// <param name="Scores">The score above the threshold of the row's own league.</param>
/// <param name="Place">Counted from 0; -1 until places are set.</param>
public readonly record struct PvpLeaderboardItemData(
    string Nickname,
    int TotalScores,
    int League,
    int Scores,
    long LastGameTime,
    ELeaderboardPlayerType PlayerType,
    int Place = -1)
{
    public bool IsPlayer => PlayerType == ELeaderboardPlayerType.PLAYER;
}
