namespace Vorn.Platform;

/// <summary>
/// Overlap queries over the run's enabled colliders. Their positions are indexed by the first query of a frame, and again
/// after one was enabled. Queries allocate nothing.
/// </summary>
public sealed class Physics
{
    private const long Never = -1;

    private static readonly RunLocal<Physics> s_current = new(() => new Physics());

    private readonly FrameClock _clock = Time.Clock;
    private readonly List<CircleCollider> _colliders = [];
    private readonly List<CircleCollider> _first = [];
    private readonly SpatialGrid _grid = new();
    private long _indexedFrame = Never;

    public static Physics Current => s_current.Value;

    /// <summary>
    /// Fills the list with the colliders of the mask's layers that touch a circle, or a point if its radius is 0.
    /// </summary>
    public void OverlapCircle(Vector2 center, float radius, uint mask, List<CircleCollider> results, int limit = int.MaxValue)
    {
        if (_indexedFrame != _clock.Frame)
        {
            _grid.Rebuild(_colliders);
            _indexedFrame = _clock.Frame;
        }

        results.Clear();
        _grid.Query(center, radius, mask, results, limit);
    }

    /// <summary>Any one collider of the mask's layers that touches a circle.</summary>
    public CircleCollider? OverlapCircle(Vector2 center, float radius, uint mask)
    {
        OverlapCircle(center, radius, mask, _first, limit: 1);
        return _first.Count > 0 ? _first[0] : null;
    }

    internal void Invalidate() => _indexedFrame = Never;

    internal void Add(CircleCollider collider)
    {
        collider.Index = _colliders.Count;
        _colliders.Add(collider);
        Invalidate();
    }

    internal void Remove(CircleCollider collider)
    {
        var last = _colliders[^1];
        last.Index = collider.Index;
        _colliders[last.Index] = last;
        _colliders.RemoveAt(_colliders.Count - 1);
    }
}
