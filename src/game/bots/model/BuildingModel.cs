namespace Nerovan.Bots;

/// <summary>A building as a bot imagines it. Times are model seconds: the snapshot is taken at 0.</summary>
/// <param name="Id">Its index among the stage's buildings.</param>
/// <param name="SpawnRate">Fighters a second.</param>
/// <param name="LastActionTimestamp">When fighters last left or arrived, which blocks growth for a moment.</param>
/// <param name="BurstDelay">Seconds between the waves of a send.</param>
/// <param name="BurstWidth">Half the width of its corridors.</param>
public record struct BuildingModel(
    int Id,
    PlayerType Owner,
    Vector2 Position,
    float SpawnRate,
    float SpawnLimit,
    float CurrentPopulation,
    float FighterSpeed,
    float LastActionTimestamp,
    float BurstDelay,
    float BurstWidth);
