namespace Vorn.Platform;

/// <summary>
/// The outside service that finds and shows advertisements. It calls back on the main thread, never inside a call.
/// </summary>
public interface IAdMediation
{
    /// <summary>Raised once, some time after <see cref="Connect"/>. A start that fails raises nothing.</summary>
    event Action<AdMediationInfo> Started;

    IFullScreenAds Interstitials { get; }

    IFullScreenAds Rewarded { get; }

    IBannerAds Banners { get; }

    void SetUserConsent(bool hasConsent);

    void SetKey(string key);

    void Connect();

    /// <summary>Takes down whatever shows and forgets every listener, so that another user can connect.</summary>
    void Disconnect();

    /// <summary>Shows a developer the state of the service.</summary>
    void ShowMediationDebugger();

    /// <summary>Shows a developer the latest advertisement.</summary>
    void ShowCreativeDebugger();
}

/// <summary>What the service knows once it has started.</summary>
public sealed record AdMediationInfo(string CountryCode);
