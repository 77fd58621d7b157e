/// <summary>A place of a level at which the map style may put a decoration.</summary>
public sealed class Spot(SpotTemplate spot) : SceneObject(nameof(Spot))
{
    public SpotType Type => spot.Type;

    public void Create(SpotObject template)
    {
        var decoration = template.Init();
        decoration.Order = WorldOrder.Decorations;
        decoration.LocalPosition = spot.Position + GameRandom.InsideUnitCircle * spot.Radius;
        Add(decoration);
    }
}
