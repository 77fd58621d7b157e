/*
 * Holds the current layer and the highest one that may be selected; TrySetState checks the first
 * against the second by the order of the enum.
 */
namespace Nerovan.RemoteConfigs;

/// <summary>Says which layer every consumer reads.</summary>
public sealed class RemoteConfigsStateProvider(EStoragesState state)
{
    public event Action<EStoragesState>? StateChanged;

    public EStoragesState CurrentState { get; private set; } = state;

    public EStoragesState MaxState { get; private set; } = state;

    public bool TrySetState(EStoragesState state)
    {
        if (state > MaxState)
            return false;

        CurrentState = state;
        StateChanged?.Invoke(state);
        return true;
    }

    /// <summary>
    /// Leaves CurrentState alone, even when the new limit is below it.
    /// </summary>
    public void SetMaxState(EStoragesState state) => MaxState = state;
}
