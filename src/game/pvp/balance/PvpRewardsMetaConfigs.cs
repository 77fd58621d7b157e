namespace _vorn.PVP;

/// <summary>The ranges from which a match's score and the factor on its coins are drawn.</summary>
public sealed class PvpRewardsMetaConfigs : Asset, IValidated
{
    public IntRange ScoreForWin { get; init; }

    public Vector2 CoinsFactorForWin { get; init; }

    public IntRange ScoreForLose { get; init; }

    public Vector2 CoinsFactorForLose { get; init; }

    public void Validate(ContentCheck check)
    {
        check.Require(ScoreForWin.Min >= 0, nameof(ScoreForWin), "a win must not cost score");
        check.Require(ScoreForLose is { Min: <= 0, Max: <= 1 }, nameof(ScoreForLose), "a loss must not pay score");
    }
}
