namespace _vorn.PVP;

/// <summary>The maps on which competitive matches are played.</summary>
public sealed class PvpLevelsConfigs : Asset, IValidated
{
    public IReadOnlyList<Level> Levels { get; init; } = [];

    public void Validate(ContentCheck check) => check.Require(Levels.Count > 0, nameof(Levels), "there must be a map");
}
