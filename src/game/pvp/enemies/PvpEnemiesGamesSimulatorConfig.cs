namespace _vorn.PVP;

/// <summary>How often the opponents play in the background, and how well.</summary>
public sealed class PvpEnemiesGamesSimulatorConfig : Asset
{
    /// <summary>Seconds between two passes.</summary>
    public float SimulateDelay { get; init; }

    /// <summary>The range of seconds that an opponent rests after a game.</summary>
    public Vector2 SimulateFightsDelay { get; init; }

    public float FightProbability { get; init; }

    public float WinProbability { get; init; }
}
