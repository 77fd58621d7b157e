/*
 * Keeps one storage per layer and picks among them by the state that the shared state provider
 * holds. A write builds a whole new layer from the defaults, replaces the old one and raises
 * Updated, while a read only looks up the current state.
 */
namespace Nerovan.RemoteConfigs;

/// <summary>One consumer's layers. Each layer is the defaults overlaid with that layer's values alone.</summary>
public sealed class RemoteConfigStorageManager(string id, RemoteConfigsStorage defaults, RemoteConfigsStateProvider stateProvider)
{
    private readonly RemoteConfigsStorage _default = defaults;
    private readonly RemoteConfigsStateProvider _stateProvider = stateProvider;
    private readonly Dictionary<EStoragesState, RemoteConfigsStorage> _storage =
        new() { [EStoragesState.Default] = defaults.Clone() };

    public event Action<EStoragesState>? Updated;

    public string Id { get; } = id;

    public void SetStateValues(EStoragesState state, RemoteConfigsStorage storage)
    {
        // Starting from the defaults keeps other layers out: with a default of 5 and a saved 7, a
        // remote text without that key gives 5, not 7.
        var layer = CopyDefault();
        layer.SetValues(storage);
        SetLayer(state, layer);
    }

    public void SetStateValues(EStoragesState state, IReadOnlyDictionary<string, string?> texts)
    {
        var layer = CopyDefault();
        layer.SetValues(texts);
        SetLayer(state, layer);
    }

    public void SetConfigs(EStoragesState state, RemoteConfigsStorage storage) => SetStateValues(state, storage);

    public void SetConfigs(EStoragesState state, IReadOnlyDictionary<string, string?> texts) => SetStateValues(state, texts);

    /// <summary>An empty storage when the current layer has not been loaded.</summary>
    public RemoteConfigsStorage GetCurrentConfigs() => _storage.GetValueOrDefault(_stateProvider.CurrentState);

    /// <summary>
    /// For a layer that was never set, this returns false and a storage without elements.
    /// </summary>
    public bool TryGetConfigs(EStoragesState state, out RemoteConfigsStorage storage) => _storage.TryGetValue(state, out storage);

    public RemoteConfigsStorage CopyDefault() => _default.Clone();

    private void SetLayer(EStoragesState state, RemoteConfigsStorage layer)
    {
        // Stored before the event, so that a handler reads the new layer. The event comes for
        // layers that are not current too.
        _storage[state] = layer;
        Updated?.Invoke(state);
    }
}
