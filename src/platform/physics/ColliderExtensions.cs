namespace Vorn.Platform;

/// <summary>Choosing among the results of a query.</summary>
public static class ColliderExtensions
{
    /// <summary>The collider whose centre is closest to a point; the first of them in a tie.</summary>
    public static CircleCollider? ClosestTo(this List<CircleCollider> colliders, Vector2 point)
    {
        CircleCollider? closest = null;
        var least = float.PositiveInfinity;
        foreach (var collider in colliders)
        {
            var distance = Vector2.DistanceSquared(collider.Object.Position, point);
            if (distance < least)
                (closest, least) = (collider, distance);
        }

        return closest;
    }
}
