using System.Runtime.CompilerServices;

namespace Vorn.Platform;

/// <summary>A static variable that starts afresh with every run. All mutable static state lives in one of these.</summary>
public sealed class RunLocal<T>(Func<T> initial)
{
    private readonly int _slot = RunScope.ReserveSlot();
    private readonly Func<object> _create = () => new StrongBox<T>(initial());

    public T Value
    {
        get => Box.Value!;
        set => Box.Value = value;
    }

    private StrongBox<T> Box
    {
        get
        {
            var run = RunScope.Current;
            return (StrongBox<T>)(run.Find(_slot) ?? run.GetOrAdd(_slot, _create));
        }
    }
}
