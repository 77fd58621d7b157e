namespace Nerovan.RemoteConfigs;

/// <summary>Keeps a consumer's values on the device.</summary>
public interface IRemoteConfigsSaver
{
    void Save(string id, RemoteConfigsStorage value);

    void Clear(string id);
}
