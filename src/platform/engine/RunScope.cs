namespace Vorn.Platform;

/// <summary>
/// Holds all static state of one run of the game. The scope follows the calling context, so tests and tools can play
/// several games side by side, and ending it is the one place where that state is reset.
/// </summary>
public sealed class RunScope : IDisposable
{
    private static readonly AsyncLocal<RunScope?> s_current = new();
    private static int s_slotCount;

    private readonly RunScope? _outer = s_current.Value;
    private readonly Lock _gate = new();
    private object?[] _slots = [];

    /// <summary>Begins a run and makes it the current one.</summary>
    public RunScope() => s_current.Value = this;

    internal static RunScope Current => s_current.Value ?? throw new InvalidOperationException("No game is running.");

    public void Dispose()
    {
        if (s_current.Value == this)
            s_current.Value = _outer;
    }

    internal static int ReserveSlot() => Interlocked.Increment(ref s_slotCount) - 1;

    internal object? Find(int slot)
    {
        var slots = _slots;
        return slot < slots.Length ? slots[slot] : null;
    }

    internal object GetOrAdd(int slot, Func<object> create)
    {
        lock (_gate)
        {
            if (Find(slot) is { } existing)
                return existing;

            var created = create();
            if (slot >= _slots.Length)
                Array.Resize(ref _slots, s_slotCount);
            return _slots[slot] = created;
        }
    }
}
