namespace Nerovan.Bots.V4;

/// <summary>A bot that always takes its best command, prefers early arrivals and attacks owners only with an advantage.</summary>
public sealed class BotPresetV4 : BaseBotPreset
{
    public const float STEP_DURATION = 0.5f;

    [Authored] private readonly float _forcesBalanceFactor = 1;
    [Authored] private readonly float _buildingsBalanceFactor = 1;
    [Authored] private readonly bool _useCapturedBuildingsLimit = false;
    [Authored] private readonly int _alivePlayerBuildingsLimit = 2;
    [Authored] private readonly int _aliveBuildingsLimit = 4;
    [Authored] private readonly float _traceDuration = 7;
    [Authored] private readonly float _goalReachPenaltyPercent = 10;
    [Authored] private readonly float[] _fightersAdvantagePercents = [0.05f, 0.15f, 0.3f, 0.4f];

    public float ForcesBalanceFactor => _forcesBalanceFactor;

    public float BuildingsBalanceFactor => _buildingsBalanceFactor;

    /// <summary>Whether the two limits apply.</summary>
    public bool UseCapturedBuildingsLimit => _useCapturedBuildingsLimit;

    /// <summary>While the player has no more buildings than this, the bot takes only neutral ones.</summary>
    public int AlivePlayerBuildingsLimit => _alivePlayerBuildingsLimit;

    /// <summary>While the player's and the neutral buildings together are no more than this, the bot does not attack.</summary>
    public int AliveBuildingsLimit => _aliveBuildingsLimit;

    public float TraceDuration => _traceDuration;

    /// <summary>What a score loses for each step that passes before the fighters arrive.</summary>
    public float GoalReachPenaltyPercent => _goalReachPenaltyPercent;

    /// <summary>
    /// The advantages, as shares, of which a bot draws one; the first opponent draws from the first two, or takes the only one.
    /// </summary>
    public IReadOnlyList<float> FightersAdvantagePercents => _fightersAdvantagePercents;

    public override void Validate(ContentCheck check)
    {
        base.Validate(check);
        check.Require(_traceDuration > 0, nameof(_traceDuration), "must be above 0");
        check.Require(
            _fightersAdvantagePercents.Length > 0,
            nameof(_fightersAdvantagePercents),
            "needs an entry, since the first opponent draws one of the first two");
    }
}
