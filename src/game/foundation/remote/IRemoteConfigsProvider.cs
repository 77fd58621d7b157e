namespace Nerovan.RemoteConfigs;

/// <summary>Drives the layers of remote configuration and tells when they can be used.</summary>
public interface IRemoteConfigsProvider
{
    event Action<bool> ReadyStateChanged;

    /// <summary>Whether the loading screen should wait for <see cref="IsReadyToUse"/>.</summary>
    bool IsNecessaryToWait { get; }

    bool IsReadyToUse { get; }

    void ClearSaved();

    void Reload(Action<bool>? callback);

    void LogState(EStoragesState state);
}
