namespace Soltrane.SDK;

/// <summary>How the <see cref="IProgressionAnalytics"/> service is started.</summary>
public sealed class Dev2DevConfig : BaseSdkConfig
{
    [Authored] private readonly string _androidAppId = "";
    [Authored] private readonly string _iosAppId = "";
    [Authored] private readonly bool _trackingStatus = true;
    [Authored] private readonly string _adTrackerId = "";

    public string AndroidAppId => _androidAppId;

    public string iOSAppId => _iosAppId;

    public bool TrackingStatus => _trackingStatus;

    public string AdTrackerId => _adTrackerId;

    public string GetCurrentPlatformAppId() => AndroidAppId;

    public LogLevel GetLogLevel() => LogLevel.Error;

    public TrackingAvailability GetTrackingAvailability() =>
        TrackingStatus ? TrackingAvailability.Enable : TrackingAvailability.Disable;
}
