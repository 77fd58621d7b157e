namespace Vorn.Platform;

/// <summary>
/// Reuses the objects of a template. A despawned object stays under its parent, inactive, and ends with it. Like any
/// object it is injected, created and started once; every spawn enables it again.
/// </summary>
/// <typeparam name="T">The pooled object, or its main component.</typeparam>
public sealed class ObjectPool<T>(Func<T> template) where T : SceneMember
{
    private readonly Stack<T> _idle = new();

    public T Spawn(SceneObject parent)
    {
        while (_idle.TryPop(out var idle))
        {
            if (idle.IsDestroyed)
                continue;

            // The order among siblings is the order of layout, and moving to the end costs a search: only elements pay it.
            var reused = ObjectOf(idle);
            if (reused.Parent != parent || reused is UIElement)
                parent.Add(reused);
            reused.SetActive(true);
            return idle;
        }

        var created = template();
        parent.Add(ObjectOf(created));
        return created;
    }

    /// <summary>Takes an object back. Doing so twice is harmless.</summary>
    public void Despawn(T item)
    {
        var spawned = ObjectOf(item);
        if (item.IsDestroyed || !spawned.IsActiveSelf)
            return;

        spawned.SetActive(false);
        _idle.Push(item);
    }

    private static SceneObject ObjectOf(SceneMember item) => item as SceneObject ?? ((SceneComponent)item).Object;
}
