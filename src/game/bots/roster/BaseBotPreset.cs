namespace Nerovan.Bots;

/// <summary>Selects a bot's decision logic by its type and tunes it. Ranges are (min, max), times are seconds.</summary>
public abstract class BaseBotPreset : Asset, IValidated
{
    [Authored] private readonly Vector2 _waitTimeBetweenDecisions = Vector2.Zero;
    [Authored] private readonly Vector2 _waitTimeBeforeFirstDecisions = Vector2.Zero;
    [Authored] private readonly int _maxBuildingsMove = 3;
    [Authored] private readonly int _fightersInSegment = 10;
    [Authored] private readonly bool _isConsiderGroupToGroupIntersection = false;

    public Vector2 WaitTimeBetweenDecisions => _waitTimeBetweenDecisions;

    public Vector2 WaitTimeBeforeFirstDecisions => _waitTimeBeforeFirstDecisions;

    /// <summary>The most source buildings in one command. The cost of a decision grows steeply with it.</summary>
    public int MaxBuildingsMove => _maxBuildingsMove;

    public int FightersInSegment => _fightersInSegment;

    /// <summary>Whether the simulation takes fighters from other owners' groups where groups cross.</summary>
    public bool IsConsiderGroupToGroupIntersection => _isConsiderGroupToGroupIntersection;

    public virtual void Validate(ContentCheck check)
    {
        check.Require(_maxBuildingsMove >= 1, nameof(_maxBuildingsMove), "must be at least 1");
        check.Require(_fightersInSegment >= 1, nameof(_fightersInSegment), "must be at least 1");
    }

    protected static void RequireRange(ContentCheck check, IntRange range, string member, int least) =>
        check.Require(least <= range.Min && range.Min <= range.Max, member, $"must be [min, max] with {least} <= min <= max");
}
