/*
 * Tests turned rectangles against each other and against circles. CalculateBounds turns a centre,
 * a size and an angle into four corners, and the other tests work on those corners. Two rectangles
 * are compared by looking for an edge whose normal separates them; a circle is compared with each
 * edge and then with the inside. SegmentModel supplies its corners through SegmentPolygon, which
 * calls back into CalculateBounds.
 */
namespace Nerovan.Bots;

/// <summary>The geometry of turned rectangles. Shapes that only touch count as intersecting.</summary>
public static class BotUtility
{
    /// <summary>Writes the four corners, clockwise from the upper left one. The rotation is in degrees.</summary>
    public static void CalculateBounds(Span<Vector2> bounds, Vector2 rectangleCenter, float width, float height, float rotation)
    {
        var heading = Angles.Direction(rotation);
        var (x, y) = (width / 2, height / 2);
        bounds[0] = RotatePoint(rectangleCenter, -x, y, heading);
        bounds[1] = RotatePoint(rectangleCenter, x, y, heading);
        bounds[2] = RotatePoint(rectangleCenter, x, -y, heading);
        bounds[3] = RotatePoint(rectangleCenter, -x, -y, heading);
    }

    /// <summary>
    /// HasSeparatingEdge tries the edges of its first argument only, so both orders are needed: the
    /// gap may show along the edges of just one of the two.
    /// </summary>
    public static bool IsRectanglesIntersecting(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b) =>
        !HasSeparatingEdge(a, b) && !HasSeparatingEdge(b, a);

    public static bool IsSegmentIntersectSegment(in SegmentModel a, in SegmentModel b)
    {
        // Most pairs are far apart, and are spared the working out of corners.
        var reach = (a.Width + a.Height + b.Width + b.Height) / 2;
        // Half of width plus height is never less than half the diagonal, so no touching pair is
        // rejected. Two 4 by 2 rectangles can touch at up to 4.47 between centres, and the limit
        // here is 6.
        if (Vector2.DistanceSquared(a.Center, b.Center) > reach * reach)
            return false;

        var (cornersOfA, cornersOfB) = (a.PolygonPoints, b.PolygonPoints);
        return IsRectanglesIntersecting(cornersOfA, cornersOfB);
    }

    public static bool IsSegmentIntersectCircle(in SegmentModel segment, Vector2 center, float radius)
    {
        var corners = segment.PolygonPoints;
        return IsRectIntersectCircle(corners, center, radius);
    }

    public static bool IsRectIntersectCircle(ReadOnlySpan<Vector2> bounds, Vector2 center, float radius)
    {
        for (var i = 0; i < bounds.Length; i++)
        {
            if (IsLineIntersectCircle(center, radius, bounds[i], bounds[(i + 1) % bounds.Length]))
                return true;
        }

        // A circle lying wholly inside comes near no edge, and only its centre gives it away.
        return IsPointInRectangle(center, bounds);
    }

    /// <summary>
    /// Needs the corner order of CalculateBounds, where corners 1 and 3 are the neighbours of
    /// corner 0. A side of length zero gives 0 / 0, which is not a number and fails the range, so
    /// the point counts as outside.
    /// </summary>
    public static bool IsPointInRectangle(Vector2 point, ReadOnlySpan<Vector2> bounds) =>
        ShareAlong(point, bounds[0], bounds[1]) is >= 0 and <= 1 && ShareAlong(point, bounds[0], bounds[3]) is >= 0 and <= 1;

    public static bool IsLineIntersectCircle(Vector2 center, float radius, Vector2 p1, Vector2 p2)
    {
        // The clamp keeps the nearest point on the segment: from (0, 0) to (4, 0) a centre at (6,
        // 0) has share 1.5, which becomes 1 and gives (4, 0). Equal ends would divide by zero.
        var nearest = p1 == p2 ? p1 : Vector2.Lerp(p1, p2, Math.Clamp(ShareAlong(center, p1, p2), 0, 1));
        return Vector2.Distance(center, nearest) <= radius;
    }

    private static Vector2 RotatePoint(Vector2 center, float x, float y, Vector2 heading) =>
        center + new Vector2(heading.X * x - heading.Y * y, heading.Y * x + heading.X * y);

    /// <summary>Where the point's foot lies on a line: 0 at its start and 1 at its end.</summary>
    private static float ShareAlong(Vector2 point, Vector2 start, Vector2 end) =>
        Vector2.Dot(point - start, end - start) / Vector2.DistanceSquared(start, end);

    private static bool HasSeparatingEdge(ReadOnlySpan<Vector2> polygon, ReadOnlySpan<Vector2> other)
    {
        for (var i = 0; i < polygon.Length; i++)
        {
            var edge = polygon[(i + 1) % polygon.Length] - polygon[i];
            // The normal need not have length 1, because both projections are stretched alike.
            var normal = new Vector2(edge.Y, -edge.X);
            var (own, others) = (Project(polygon, normal), Project(other, normal));
            if (own.Max < others.Min || others.Max < own.Min)
                return true;
        }

        return false;
    }

    private static (float Min, float Max) Project(ReadOnlySpan<Vector2> polygon, Vector2 axis)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var point in polygon)
        {
            var projection = Vector2.Dot(point, axis);
            (min, max) = (Math.Min(min, projection), Math.Max(max, projection));
        }

        return (min, max);
    }
}
