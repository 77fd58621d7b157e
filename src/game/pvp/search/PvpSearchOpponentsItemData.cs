namespace _vorn.PVP;

/// <summary>What the search screen tells about one side.</summary>
/// <param name="Scores">The score above the threshold of the side's league.</param>
/// <param name="StartPopular">The garrison it starts with.</param>
/// <param name="SpawnRatePopular">The growth of its garrisons per second.</param>
public readonly record struct PvpSearchOpponentsItemData(
    EPvpSearchOpponentsPlayerType PlayerType,
    string Nickname,
    int Scores,
    int TotalScores,
    Color AvatarColor,
    Sprite? LeagueIconSprite,
    float StartPopular,
    float SpawnRatePopular);
