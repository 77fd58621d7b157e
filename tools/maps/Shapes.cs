using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Union;

namespace Vorn.Tools.Maps;

/// <summary>The plane geometry that islands are made with.</summary>
static class Shapes
{
    const int SegmentsPerQuadrant = 12;

    /// <summary>The unit vector of a compass bearing in degrees: 0 is up, 90 is right.</summary>
    public static Vector2 Heading(float bearing) => new(float.SinPi(bearing / 180), float.CosPi(bearing / 180));

    public static Coordinate ToCoordinate(this Vector2 position) => new(position.X, position.Y);

    public static Vector2 ToVector(this Coordinate coordinate) => new((float)coordinate.X, (float)coordinate.Y);

    public static Point Point(Vector2 position) => new(position.ToCoordinate());

    public static Geometry Disc(Vector2 centre, float radius) => Point(centre).Grown(radius);

    public static Geometry Stroke(Vector2 from, Vector2 to, float radius) =>
        new LineString([from.ToCoordinate(), to.ToCoordinate()]).Grown(radius);

    public static Geometry Union(IEnumerable<Geometry> shapes) => UnaryUnionOp.Union(shapes.ToList());

    public static Geometry Grown(this Geometry shape, double distance) => shape.Buffer(distance, SegmentsPerQuadrant);

    /// <summary>Rounds the corners that point outwards, and drops what is thinner than twice the radius.</summary>
    public static Geometry Rounded(this Geometry shape, double radius) => shape.Grown(-radius).Grown(radius);

    /// <summary>Rounds the corners that point inwards, and fills gaps narrower than twice the radius.</summary>
    public static Geometry Filled(this Geometry shape, double radius) => shape.Grown(radius).Grown(-radius);

    public static IEnumerable<Polygon> Polygons(this Geometry shape) =>
        PolygonExtracter.GetPolygons(shape).Cast<Polygon>().Where(polygon => !polygon.IsEmpty);

    public static IEnumerable<(T, T)> Pairs<T>(this IReadOnlyList<T> items) =>
        items.SelectMany((first, index) => items.Skip(index + 1).Select(second => (first, second)));

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static Vector2 Direction(this Random random) => Heading(random.Between(0, 360));

    public static Vector2 Inside(this Random random, Envelope box) =>
        new(random.Between((float)box.MinX, (float)box.MaxX), random.Between((float)box.MinY, (float)box.MaxY));
}
