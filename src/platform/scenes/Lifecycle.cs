/*
 * Holds the queues and lists through which components get their start, update and removal calls.
 * Track lists a component under the hooks that its type overrides, and each run of a list then
 * drops the components that are no longer active. A flag on the component mirrors its place in
 * each list, which keeps it from being listed twice.
 */
using System.Reflection;

namespace Vorn.Platform;

/// <summary>Calls the components' per-frame hooks, and only on those that have them.</summary>
internal sealed class Lifecycle
{
    private static readonly RunLocal<Lifecycle> s_current = new(() => new Lifecycle());

    /// <summary>
    /// Filled by reflection once per type, then reused for its other components.
    /// </summary>
    private readonly Dictionary<Type, (bool Updates, bool FixedUpdates)> _hooks = [];
    private readonly Queue<SceneComponent> _starts = new();
    private readonly Queue<SceneMember> _removals = new();
    private readonly List<SceneComponent> _updates = [];
    private readonly List<SceneComponent> _fixedUpdates = [];

    public static Lifecycle Current => s_current.Value;

    public void QueueStart(SceneComponent component) => _starts.Enqueue(component);

    public void QueueRemoval(SceneMember member) => _removals.Enqueue(member);

    public void Track(SceneComponent component)
    {
        var type = component.GetType();
        if (!_hooks.TryGetValue(type, out var hooks))
        {
            hooks = (Overrides(type, nameof(SceneComponent.OnUpdate)), Overrides(type, nameof(SceneComponent.OnFixedUpdate)));
            _hooks[type] = hooks;
        }

        if (hooks.Updates && !component.IsInUpdateList)
        {
            component.IsInUpdateList = true;
            _updates.Add(component);
        }

        if (hooks.FixedUpdates && !component.IsInFixedUpdateList)
        {
            component.IsInFixedUpdateList = true;
            _fixedUpdates.Add(component);
        }
    }

    public void RunStarts()
    {
        // Draining until empty also starts components that a running start has queued.
        while (_starts.TryDequeue(out var component))
            component.Start();
    }

    public void RunUpdates()
    {
        Run(_updates, static component => component.OnUpdate());
        // The test also writes the flag: a dropped component can be tracked again, while one
        // switched off and on between runs keeps its single entry and its place.
        _updates.RemoveAll(static component => !(component.IsInUpdateList = component.IsActiveAndEnabled));
    }

    public void RunFixedUpdates()
    {
        Run(_fixedUpdates, static component => component.OnFixedUpdate());
        _fixedUpdates.RemoveAll(static component => !(component.IsInFixedUpdateList = component.IsActiveAndEnabled));
    }

    public void RunRemovals()
    {
        while (_removals.TryDequeue(out var member))
            member.FinishRemoval();
    }

    private static void Run(List<SceneComponent> components, Action<SceneComponent> hook)
    {
        // Components that a hook adds lie beyond this count and wait for the next run. Those
        // inactive or not yet started are passed over here, not removed.
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i] is { IsActiveAndEnabled: true, HasStarted: true } component)
                Log.Guard(component, hook);
        }
    }

    /// <summary>
    /// The lookup finds the most derived version, so its declaring type is the base class only if
    /// nothing overrides the hook.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(SceneComponent);
}
