/// <summary>A place of a level at which the map style may put a decoration.</summary>
public sealed class Spot(SpotTemplate spot) : SceneObject(nameof(Spot))
{
    private readonly SpotType _type = spot.Type;
    private readonly Vector2 _center = spot.Position;
    private readonly float _randomSpawnRadius = spot.Radius;

    public SpotType Type => _type;

    public void Create(SpotObject template)
    {
        var decoration = template.Init();
        decoration.Order = WorldOrder.Decorations;
        decoration.LocalPosition = _center + GameRandom.InsideUnitCircle * _randomSpawnRadius;
        Add(decoration);
    }
}
