/// <summary>An island as the map tool wrote it. Outlines are closed rings in world units.</summary>
public sealed class LevelTemplate : Asset, IValidated
{
    /// <summary>The framing of the whole island, for the menu.</summary>
    public required CameraSettings Camera { get; init; }

    public required Vector2[][] Shallows { get; init; }

    public required Vector2[][] Shore { get; init; }

    public required IReadOnlyList<StageTemplate> Stages { get; init; }

    public IReadOnlyList<SpotTemplate> Spots { get; init; } = [];

    public void Validate(ContentCheck check) => check.Require(Stages.Count > 0, nameof(Stages), "a level needs a stage");
}

/// <summary>One building and the land around it.</summary>
public sealed record BuildingTemplate(
    Vector2 Position, Vector2[] Territory, SpawnPoint.ESpawnType? Spawn = null, TowerTemplate? Tower = null);

/// <param name="Radius">In world units.</param>
/// <param name="FireRate">Shots a second.</param>
public sealed record TowerTemplate(float Radius, float FireRate) : IValidated
{
    public void Validate(ContentCheck check) => check.Require(FireRate > 0, nameof(FireRate), "must be above 0");
}

/// <summary>A place for a decoration of the map style.</summary>
public sealed record SpotTemplate(SpotType Type, Vector2 Position, float Radius);
