using _vorn.Fighters;

/// <summary>What all levels have in common.</summary>
public sealed class BattleConfig : Asset, IValidated
{
    /// <summary>Sets the size of buildings and fighters, the width of corridors and the speed along them.</summary>
    public required float BuildingScale { get; init; }

    /// <summary>How far from a building, in world units, the finger still touches it.</summary>
    public required float TouchRadius { get; init; }

    public required FighterTemplate Fighter { get; init; }

    public required EnviromentConfig Environment { get; init; }

    public void Validate(ContentCheck check)
    {
        check.Require(BuildingScale > 0, nameof(BuildingScale), "must be above 0");
        check.Require(TouchRadius > 0, nameof(TouchRadius), "must be above 0");
    }
}
