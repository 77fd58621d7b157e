/*
 * Forwards each typed read to the layer that is current at the time of the call. Nothing is
 * cached, so the same call can give another value after the state changes or the layer is
 * replaced.
 */
namespace Nerovan.RemoteConfigs;

/// <summary>Reads a consumer's values from the current layer.</summary>
public static class RemoteConfigsExtensions
{
    public static bool GetBool(this RemoteConfigStorageManager storageManager, string key, bool defaultValue) =>
        storageManager.GetCurrentConfigs().GetBool(key, defaultValue);

    /// <summary>
    /// Only int elements are searched: a key that is held as a float gives defaultValue here.
    /// </summary>
    public static int GetInt(this RemoteConfigStorageManager storageManager, string key, int defaultValue) =>
        storageManager.GetCurrentConfigs().GetInt(key, defaultValue);

    public static float GetFloat(this RemoteConfigStorageManager storageManager, string key, float defaultValue) =>
        storageManager.GetCurrentConfigs().GetFloat(key, defaultValue);

    public static string GetString(this RemoteConfigStorageManager storageManager, string key, string defaultValue) =>
        storageManager.GetCurrentConfigs().GetString(key, defaultValue);
}
