namespace Nerovan.Bots.V3;

/// <summary>A bot that likes neutral land and picks from a window of its best commands, so it can be made to blunder.</summary>
public sealed class BotPresetV3 : BaseBotPreset
{
    public const int NoLimit = -1;

    [Authored] private readonly float _traceDuration = 6;
    [Authored] private readonly float _stepDuration = 0.5f;
    [Authored] private readonly float _forcesBalanceFactor = 1;
    [Authored] private readonly float _buildingsBalanceFactor = 1;
    [Authored] private readonly float _spawnBalanceFactor = 1;
    [Authored] private readonly IntRange _commandInDecisionOrder = new(0, 0);
    [Authored] private readonly float _targetReachedTimeBoost = 0;
    [Authored] private readonly int _alivePlayerBuildingsLimit = NoLimit;
    [Authored] private readonly bool _isForbiddenUpgrade = false;

    public float TraceDuration => _traceDuration;

    public float StepDuration => _stepDuration;

    public float ForcesBalanceFactor => _forcesBalanceFactor;

    public float BuildingsBalanceFactor => _buildingsBalanceFactor;

    /// <summary>Has no effect on play.</summary>
    public float SpawnBalanceFactor => _spawnBalanceFactor;

    /// <summary>The ranks from which the command is drawn: 0 is the best, and the maximum is excluded.</summary>
    public IntRange CommandInDecisionOrder => _commandInDecisionOrder;

    public float TargetReachedTimeBoost => _targetReachedTimeBoost;

    /// <summary>While the player has this many buildings the bot takes only neutral ones; with fewer, none at all.</summary>
    public int AlivePlayerBuildingsLimit => _alivePlayerBuildingsLimit;

    /// <summary>Has no effect on play.</summary>
    public bool IsForbiddenUpgrade => _isForbiddenUpgrade;

    public override void Validate(ContentCheck check)
    {
        base.Validate(check);
        check.Require(_traceDuration > 0, nameof(_traceDuration), "must be above 0");
        check.Require(_stepDuration > 0, nameof(_stepDuration), "must be above 0");
        RequireRange(check, _commandInDecisionOrder, nameof(_commandInDecisionOrder), least: 0);
    }
}
