namespace Vorn.Platform;

/// <summary>
/// The named events that move the user interface. They are queued and delivered in order after the current phase of
/// the frame, first to code and then to the graph: the raiser finishes what it is doing before a screen closes under it,
/// and a screen that opens sees what the handlers have changed.
/// </summary>
public static class FlowEvents
{
    private static readonly RunLocal<State> s_state = new(() => new State());

    /// <summary>Code handlers, which hear an event before the graph moves.</summary>
    public static event Action<string> Received
    {
        add => s_state.Value.Received += value;
        remove => s_state.Value.Received -= value;
    }

    internal static event Action<string> Handled
    {
        add => s_state.Value.Handled += value;
        remove => s_state.Value.Handled -= value;
    }

    public static void Raise(string name) => s_state.Value.Queue.Enqueue(name);

    internal static void Clear() => s_state.Value.Queue.Clear();

    internal static void Drain()
    {
        var state = s_state.Value;
        while (state.Queue.TryDequeue(out var name))
        {
            Log.Guard((state, name), static e => e.state.Received?.Invoke(e.name));
            Log.Guard((state, name), static e => e.state.Handled?.Invoke(e.name));
        }
    }

    private sealed class State
    {
        public readonly Queue<string> Queue = new();
        public Action<string>? Received;
        public Action<string>? Handled;
    }
}
