using Soltrane.Consents;

namespace Soltrane.SDK;

/// <summary>Starts the <see cref="IProgressionAnalytics"/> service.</summary>
public sealed class Dev2DevInitializer(
    IConsentProvider? consentProvider,
    Dev2DevConfig config,
    IAbTestListener? remoteConfigListener,
    SDKRoutinesRunner routinesRunner,
    IProgressionAnalytics service) : BaseSdkInitializer(config, consentProvider, routinesRunner)
{
    private static readonly RunLocal<IProgressionAnalytics?> s_started = new(() => null);

    private readonly Dev2DevConfig _config = config;
    private readonly IAbTestListener? _remoteConfigListener = remoteConfigListener;
    private Action<bool>? _initializedCallback;

    /// <summary>The service once it has started, for the reports that do not go through the facade.</summary>
    public static IProgressionAnalytics? StartedService => s_started.Value;

    protected override IEnumerator<Wait> InitControllerRoutine(float delay, Action<bool> callback)
    {
        _initializedCallback = callback;
        if (delay > 0)
            yield return Wait.Seconds(delay);

        var appId = _config.GetCurrentPlatformAppId();
        if (appId.Length == 0)
        {
            Log.Exception(new ArgumentException($"Dev2DevInitializer->InitControllerRoutine: appId=[{appId}]"));
            callback(false);
            yield break;
        }

        service.SetUserProperty(PropertiesKeys.ad_tracker_id, _config.AdTrackerId);
        var configuration = GetConfiguration();
        yield return Wait.Frame;
        service.Initialize(appId, configuration, _remoteConfigListener, OnDTDInitialized);
    }

    private ProgressionConfiguration GetConfiguration() => new(_config.GetLogLevel(), _config.GetTrackingAvailability());

    private void OnDTDInitialized()
    {
        Log.Info("Dev2DevInitializer->OnDTDInitialized");
        s_started.Value = service;
        _initializedCallback?.Invoke(true);
    }

    public static class PropertiesKeys
    {
        public const string ad_tracker_id = "ad_tracker_id";
    }
}
