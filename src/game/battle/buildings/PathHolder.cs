using Nerovan.Extensions;

/// <summary>A building's straight corridors to the others of its stage. They never change, so workers may read them.</summary>
public sealed class PathHolder : SceneComponent
{
    private readonly Dictionary<int, PathNode[]> _waysDictionary = [];
    private Way[] _cachedWays = [];
    private float _startPathWith;

    /// <summary>Half the width of the corridors that lead here.</summary>
    public float PathWith => _startPathWith;

    public float GetPathWidth() => Object.LossyScale.X;

    public PathNode[] GetPath(int buildingId) => _waysDictionary[buildingId];

    public void CalculatePathCaches(IReadOnlyList<Building> buildings)
    {
        var others = buildings.Index().Where(other => other.Item.Object != Object);
        _cachedWays = [.. others.Select(other => new Way(other.Index, GeneratePath(other.Item)))];
        foreach (var way in _cachedWays)
            _waysDictionary[way.Target] = way.Path;
    }

    /// <summary>A point at each end, and a cross-section as far from each end as it is wide to each side.</summary>
    public PathNode[] GeneratePath(Building target)
    {
        var (from, to, halfWidth) = (Object.Position, target.Position, target.LossyScale.X);
        var inset = from.DirectionTo(to) * halfWidth;
        return [new(from, from), CrossSection(from + inset, to - inset), CrossSection(to - inset, to), new(to, to)];

        PathNode CrossSection(Vector2 point, Vector2 next)
        {
            var ahead = point.DirectionTo(next) * halfWidth;
            var left = new Vector2(-ahead.Y, ahead.X);
            return new PathNode(point + left, point - left);
        }
    }

    protected override void OnCreate() => _startPathWith = GetPathWidth();
}
