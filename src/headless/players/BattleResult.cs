namespace Vorn.Headless;

public enum BattleOutcome
{
    Won,
    Lost,
    Undecided,
}

/// <summary>How a battle ended for the player's side.</summary>
/// <param name="EnemySends">How often the opponents sent a garrison.</param>
public readonly record struct BattleResult(BattleOutcome Outcome, float Seconds, int EnemySends)
{
    public bool IsWon => Outcome == BattleOutcome.Won;
}
