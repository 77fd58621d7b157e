namespace Nerovan.Bots;

/// <summary>A corridor's centre line and how far a group has come along it.</summary>
public struct PathModel
{
    public PathModel(Vector2[] path, float startPath = 0)
    {
        Path = path;
        MaxLength = CalculateMaxLen(path);
        AccumulatedLength = AccumPath(0, MaxLength, startPath);
    }

    /// <summary>Shared between copies and threads, and never changed.</summary>
    public Vector2[] Path { get; }

    public float MaxLength { get; }

    public float AccumulatedLength { get; private set; }

    public readonly bool IsReachedEnd => MaxLength <= AccumulatedLength;

    public void Advance(float distance) => AccumulatedLength = AccumPath(AccumulatedLength, MaxLength, distance);

    /// <summary>The point that far along the line, and the heading there in degrees. Beyond the end, the start.</summary>
    public readonly void TracePath(float distance, out Vector2 center, out float angle)
    {
        var start = 0f;
        for (var i = 1; i < Path.Length; i++)
        {
            var end = start + Vector2.Distance(Path[i - 1], Path[i]);
            if (end >= distance)
            {
                center = end > start ? Vector2.Lerp(Path[i - 1], Path[i], (distance - start) / (end - start)) : Path[i];
                angle = Angles.Of(Path[i] - center);
                return;
            }

            start = end;
        }

        center = Path.FirstOrDefault();
        angle = 0;
    }

    private static float CalculateMaxLen(Vector2[] path)
    {
        var length = 0f;
        for (var i = 1; i < path.Length; i++)
            length += Vector2.Distance(path[i - 1], path[i]);
        return length;
    }

    private static float AccumPath(float accumulated, float max, float distance) =>
        accumulated + distance > max ? max : accumulated + distance;
}
