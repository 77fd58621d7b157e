namespace Vorn.Platform;

/// <summary>
/// Colliders sorted into square cells by their centres. The grid wraps around, so the world has no bounds. Each cell knows
/// the layers it holds, which lets a query skip a crowd that it has no interest in.
/// </summary>
internal sealed class SpatialGrid
{
    private const float CellSize = 0.4f;
    private const int Side = 64;

    /// <summary>Colliders above this radius share one extra cell that every query looks at.</summary>
    private const float SmallRadius = CellSize / 4;
    private const int LargeCell = Side * Side;

    private readonly Cell[] _cells = new Cell[LargeCell + 1];
    private Entry[] _entries = [];

    public void Rebuild(List<CircleCollider> colliders)
    {
        Array.Clear(_cells);

        // A leftover entry would keep its collider's whole level in memory.
        Array.Clear(_entries);
        if (_entries.Length <= colliders.Count)
            _entries = new Entry[2 * colliders.Count + 1];

        // Entry 0 stays unused, so that a cleared cell is an empty chain.
        for (var i = 1; i <= colliders.Count; i++)
        {
            var collider = colliders[i - 1];
            var center = collider.Object.Position;
            ref var cell = ref _cells[collider.Radius > SmallRadius ? LargeCell : IndexOf(Line(center.X), Line(center.Y))];
            _entries[i] = new Entry(collider, center, collider.Radius, collider.Layer, cell.First);
            cell = new Cell(i, cell.Layers | collider.Layer);
        }
    }

    public void Query(Vector2 center, float radius, uint mask, List<CircleCollider> results, int limit)
    {
        var reach = radius + SmallRadius;
        var (left, bottom) = (Line(center.X - reach), Line(center.Y - reach));
        var right = Math.Min(Line(center.X + reach), left + Side - 1);
        var top = Math.Min(Line(center.Y + reach), bottom + Side - 1);

        Search(_cells[LargeCell]);
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
                Search(_cells[IndexOf(x, y)]);
        }

        void Search(Cell cell)
        {
            if ((cell.Layers & mask) == 0)
                return;

            for (var i = cell.First; i != 0 && results.Count < limit; i = _entries[i].Next)
            {
                ref readonly var entry = ref _entries[i];
                var touch = radius + entry.Radius;
                if ((entry.Layer & mask) != 0
                    && Vector2.DistanceSquared(entry.Center, center) <= touch * touch
                    && entry.Collider.IsActiveAndEnabled)
                    results.Add(entry.Collider);
            }
        }
    }

    private static int Line(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static int IndexOf(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));

    private readonly record struct Cell(int First, uint Layers);

    private readonly record struct Entry(CircleCollider Collider, Vector2 Center, float Radius, uint Layer, int Next);
}
