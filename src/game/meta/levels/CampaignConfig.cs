using static LevelSystem;

namespace _vorn.Levels;

/// <summary>The levels of the main mode, and what follows the last one.</summary>
public sealed class CampaignConfig : Asset, IValidated
{
    public required IReadOnlyList<Level> Levels { get; init; }

    public LevelRepeatingType LevelRepeating { get; init; } = LevelRepeatingType.Restart;

    public LevelNumRepeatingType LevelNumRepeating { get; init; } = LevelNumRepeatingType.Count;

    /// <summary>
    /// N of the mode Last, which goes on at the index (count mod N) + count - N. That is the last N levels only when N divides
    /// the count: 17 makes the last ten of 24 repeat.
    /// </summary>
    public int RepeatLast { get; init; } = 10;

    public void Validate(ContentCheck check)
    {
        check.Require(Levels.Count > 0, nameof(Levels), "the campaign needs a level");
        check.Require(RepeatLast > 0, nameof(RepeatLast), "must be above 0");
    }
}
