namespace Nerovan.RemoteConfigs;

/// <summary>Reads a consumer's values that were saved on the device.</summary>
public interface IRemoteConfigsLoader
{
    RemoteConfigsStorage Load(string id, RemoteConfigsStorage defaultValue);
}
