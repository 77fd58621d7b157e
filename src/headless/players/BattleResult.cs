namespace Vorn.Headless;

public enum BattleOutcome
{
    Won,
    Lost,
    Undecided,
}

/// <summary>How a battle ended for the player's side.</summary>
public readonly record struct BattleResult(BattleOutcome Outcome, float Seconds)
{
    public bool IsWon => Outcome == BattleOutcome.Won;
}
