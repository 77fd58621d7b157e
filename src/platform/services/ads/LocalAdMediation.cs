namespace Vorn.Platform;

/// <summary>The ways in which <see cref="LocalAdMediation"/> can be made to fail.</summary>
public enum AdFault { None, FailedStart, NoFill, DisplayFailure, Throws }

/// <summary>
/// Ad mediation without a network: it loads, shows and calls back in the order of a real service, but what it shows are
/// placeholders, and they earn nothing. It runs on unscaled time.
/// </summary>
public sealed class LocalAdMediation : SceneComponent, IAdMediation
{
    private readonly LocalFullScreenAds _interstitials;
    private readonly LocalFullScreenAds _rewarded;
    private string _key = "";
    private AdInfo? _latest;

    public LocalAdMediation(IAdPlaceholders placeholders)
    {
        _interstitials = new LocalFullScreenAds(this, placeholders, isRewarded: false);
        _rewarded = new LocalFullScreenAds(this, placeholders, isRewarded: true);
        Banners = new LocalBannerAds(this, placeholders);
    }

    public event Action<AdMediationInfo>? Started;

    public IFullScreenAds Interstitials => _interstitials;

    public IFullScreenAds Rewarded => _rewarded;

    public IBannerAds Banners { get; }

    public AdFault Fault { get; set; }

    /// <summary>Null until a decision was passed on.</summary>
    public bool? HasUserConsent { get; private set; }

    /// <summary>Whether an advertisement covers the game.</summary>
    public bool IsShowing => _interstitials.IsShowing || _rewarded.IsShowing;

    public void SetUserConsent(bool hasConsent) => HasUserConsent = hasConsent;

    public void SetKey(string key) => _key = key;

    public void Connect()
    {
        FailIfBroken();
        if (Fault != AdFault.FailedStart)
            Answer(() => Started?.Invoke(new AdMediationInfo(CountryCode: "")));
    }

    public void ShowMediationDebugger() => Log.Info(
        $"Local ad mediation: has key {_key != ""}, consent {HasUserConsent?.ToString() ?? "unknown"}, fault {Fault}");

    public void ShowCreativeDebugger() => Log.Info($"Local ad mediation: latest advertisement {_latest?.ToString() ?? "none"}");

    internal void FailIfBroken()
    {
        if (Fault == AdFault.Throws)
            throw new InvalidOperationException("The ad mediation is out of order.");
    }

    /// <summary>Calls back in the next frame.</summary>
    internal void Answer(Action callback) => StartRoutine(Routines.NextFrame(callback));

    internal AdInfo RecordShowing(string unitId, string format, string placement) =>
        _latest = new AdInfo(unitId, format, NetworkName: "Local", NetworkPlacement: "placeholder", placement, Revenue: 0);
}
