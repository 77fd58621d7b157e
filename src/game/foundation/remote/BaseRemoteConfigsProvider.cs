/*
 * Takes a list of consumers through the layers and keeps one shared state that says which layer is
 * current. Initialize and Reload both go through LoadLayers, which selects the defaults, loads the
 * saved layer and then hands control to LoadRemote in the subclass. The protected methods are the
 * steps from which a subclass builds LoadRemote. Their order matters, because loading and saving
 * both work with whichever layer is current at that moment.
 */
using System.Text;

namespace Nerovan.RemoteConfigs;

/// <summary>Loads the layers in turn: defaults, saved values, then whatever a subclass fetches.</summary>
public abstract class BaseRemoteConfigsProvider(
    RemoteConfigsStateProvider stateProvider,
    IRemoteConfigsLoader loader,
    IRemoteConfigsSaver saver,
    List<RemoteConfigStorageManager> configs) : IRemoteConfigsProvider, IInitializable
{
    private readonly RemoteConfigsStateProvider _stateProvider = stateProvider;
    private readonly IRemoteConfigsLoader _loader = loader;
    private readonly IRemoteConfigsSaver _saver = saver;
    private readonly List<RemoteConfigStorageManager> _configs = configs;

    public virtual event Action<bool>? ReadyStateChanged;

    public virtual bool IsNecessaryToWait { get; protected set; }

    public virtual bool IsReadyToUse { get; protected set; }

    public virtual void Initialize() => LoadLayers(null);

    public virtual void Reload(Action<bool>? callback)
    {
        // Comes before the loading, so that listeners hear of the loss of readiness before any
        // layer changes. If it was not ready, no event is raised.
        SetReadyToUse(false);
        LoadLayers(callback);
    }

    public virtual void ClearSaved() => _configs.ForEach(config => _saver.Clear(config.Id));

    public virtual void LogState(EStoragesState state)
    {
        var text = new StringBuilder();
        foreach (var config in _configs)
        {
            if (!config.TryGetConfigs(state, out var storage))
                continue;

            // A new map for each consumer, since GetValues adds its keys and two consumers may use
            // the same one.
            var values = new OrderedDictionary<string, object>();
            storage.GetValues(values);
            text.AppendLine(config.Id);
            foreach (var (key, value) in values)
                text.AppendLine(CultureInfo.InvariantCulture, $"{key}: {value}");
        }
        Log.Info($"BaseRemoteConfigsProvider->LogState->[{state}]=[{text}]");
    }

    /// <summary>Fetches the texts, applies them as the remote layer, makes it current, sets readiness and calls back.</summary>
    protected abstract void LoadRemote(Action<bool>? callback);

    protected void LoadSaved()
    {
        // The current values are passed as the fallback. The state moves to Saved only after the
        // loop, so when LoadLayers calls this, the fallback of each consumer is its defaults.
        foreach (var config in _configs)
            config.SetStateValues(EStoragesState.Saved, _loader.Load(config.Id, config.GetCurrentConfigs()));
        SetCurrentState(EStoragesState.Saved, setAsMaxState: true);
    }

    protected void SetCurrentState(EStoragesState state, bool setAsMaxState)
    {
        // The limit has to rise first, because TrySetState refuses a state above it: with the
        // limit at Default, Saved would be turned down and Default would stay current.
        if (setAsMaxState)
            _stateProvider.SetMaxState(state);
        _stateProvider.TrySetState(state);
    }

    protected void SetReadyToUse(bool isReady, bool force = false)
    {
        // A repeated value raises no event unless force is set.
        if (isReady == IsReadyToUse && !force)
            return;

        IsReadyToUse = isReady;
        ReadyStateChanged?.Invoke(isReady);
    }

    protected void SetValues(EStoragesState state, IReadOnlyDictionary<string, string?> texts) =>
        _configs.ForEach(config => config.SetStateValues(state, texts));

    /// <summary>
    /// Puts the values of all consumers that have the layer into one map, so a key must not occur
    /// twice among them or already be in the map.
    /// </summary>
    protected void GetValues(EStoragesState state, IDictionary<string, object> map)
    {
        foreach (var config in _configs)
        {
            if (config.TryGetConfigs(state, out var storage))
                storage.GetValues(map);
        }
    }

    /// <summary>
    /// Writes the current layer, so a newly fetched layer has to be made current before this is
    /// called.
    /// </summary>
    protected void SaveCurrentValues() => _configs.ForEach(config => _saver.Save(config.Id, config.GetCurrentConfigs()));

    private void LoadLayers(Action<bool>? callback)
    {
        // On a reload this also lowers the limit, so a Remote layer kept from the last load cannot
        // be selected until the limit is raised again.
        SetCurrentState(EStoragesState.Default, setAsMaxState: true);
        LoadSaved();
        LoadRemote(callback);
    }
}
