/*
 * Connects the game's ad requests to the mediation service and turns the service's events into
 * callbacks and revenue records. Construct must supply the consent provider and the service before
 * OnStart and Initialize use them. InternalInitialize connects, and the Started event then runs
 * SetUpUnits, which prepares interstitial, rewarded and banner units one after another before it
 * sets IsInitialized. Calls to the service mostly go through Attempt, which turns an exception
 * into a logged error and a false result.
 */
using Nerovan.Advertisement.AdditionalNetworks;
using Soltrane.Consents;

namespace Nerovan.Advertisement;

/// <summary>
/// Serves advertisements through the mediation service and keeps one of each full-screen kind loaded. The service starts at
/// once and is told of the player's consent when that is known. A call to it that throws counts as a failure.
/// </summary>
public sealed partial class ApplovinAdAdapter(AdMediationConfig config, params AdditionalNetwork[] additionalNetworks)
    : BaseAdAdapter(Mediator)
{
    private const string Mediator = "AppLovin";

    private readonly AdditionalNetwork[] _additionalNetworks = additionalNetworks;
    private readonly string _bannerAdUnitId = config.AndroidBannerAdUnitId;
    private IConsentProvider _consentProvider = null!;
    private IAdMediation _mediation = null!;
    /// <summary>
    /// Filled from the service's start-up information before any unit's revenue handler is
    /// attached, so revenue records carry it as their location.
    /// </summary>
    private string _countryCode = "";

    public bool IsInitialized { get; private set; }

    public void Construct(IConsentProvider consentProvider, IAdMediation mediation) =>
        (_consentProvider, _mediation) = (consentProvider, mediation);

    /// <summary>
    /// Matches by prefix and ignores case: "INTER" gives INTERSTITIAL, and "REWARDED_INTER" gives
    /// REWARDED because only the start counts. Null or any other text gives NONE.
    /// </summary>
    internal static EAdType ParseFormat(string? format) => format?.ToLowerInvariant() switch
    {
        { } text when text.StartsWith("banner", StringComparison.Ordinal) => EAdType.BANNER,
        { } text when text.StartsWith("inter", StringComparison.Ordinal) => EAdType.INTERSTITIAL,
        { } text when text.StartsWith("reward", StringComparison.Ordinal) => EAdType.REWARDED,
        _ => EAdType.NONE,
    };

    protected override void OnStart() => _consentProvider.UserConsentChanged += _mediation.SetUserConsent;

    protected override void OnDestroy()
    {
        // Removal works because a delegate made from the same method and the same object compares
        // equal. _mediation must therefore still be the instance that OnStart subscribed.
        // Unsubscribing first keeps a late decision from reaching a disconnected service.
        _consentProvider.UserConsentChanged -= _mediation.SetUserConsent;
        _mediation.Disconnect();
    }

    protected override void InternalInitialize()
    {
        foreach (var network in _additionalNetworks)
            network.Initialize();

        // Attached before Connect, so that the start cannot be missed even if it is announced
        // during that call.
        _mediation.Started += info => StartRoutine(SetUpUnits(info));
        Attempt(() =>
        {
            // A decision that already exists is handed over before the connection is made. One
            // that comes later arrives through the subscription in OnStart.
            PassConsent();
            _mediation.SetKey(config.SdkKey);
            _mediation.Connect();
        });
    }

    protected override bool InternalShowBanner(string placement) => Attempt(() =>
    {
        _mediation.Banners.SetPlacement(_bannerAdUnitId, placement);
        _mediation.Banners.Show(_bannerAdUnitId);
    });

    protected override bool InternalHideBanner() => Attempt(() => _mediation.Banners.Hide(_bannerAdUnitId));

    private IEnumerator<Wait> SetUpUnits(AdMediationInfo info)
    {
        _countryCode = info.CountryCode;
        yield return Wait.For(SetUpInterstitial());
        yield return Wait.For(SetUpRewarded());
        yield return Wait.For(SetUpBanner());
        // Until this point both full-screen kinds count as unavailable, even if an ad has loaded.
        // It is set before the callback, so that the callback may already show an ad.
        IsInitialized = true;
        InitializeCallback?.Invoke();
        PassConsent();
    }

    private IEnumerator<Wait> SetUpBanner()
    {
        var banners = _mediation.Banners;
        banners.Clicked += () => BannerClickedCallback?.Invoke();
        banners.Loaded += () => BannerLoadedCallback?.Invoke();
        banners.LoadFailed += () => BannerLoadFailedCallback?.Invoke();
        banners.RevenuePaid += OnRevenuePaid;
        foreach (var network in _additionalNetworks.Where(network => network.ShouldInitializeBanner))
            yield return Wait.For(network.InitializeBanner(_bannerAdUnitId));

        // The result is not used: if creating the banner throws, the error is logged and
        // SetUpUnits still finishes, leaving the full-screen kinds usable.
        Attempt(() =>
        {
            banners.Create(_bannerAdUnitId);
            banners.SetBackgroundColor(_bannerAdUnitId, config.BannerBackgroundColor);
            Log("Banner initialized");
        });
    }

    private void PassConsent()
    {
        // Without a decision nothing is sent, so that "not asked yet" is not passed on as a
        // refusal.
        if (_consentProvider.HasUserConsentDecision)
            _mediation.SetUserConsent(_consentProvider.HasUserConsent);
    }

    /// <summary>
    /// Shared by all three kinds of unit; the format in the ad's own information tells them apart.
    /// </summary>
    private void OnRevenuePaid(AdInfo info) => RaiseAdRevenuePaid(new AdRevenueData(
        Mediator,
        info.AdUnitIdentifier,
        info.NetworkName,
        info.NetworkPlacement,
        ParseFormat(info.AdFormat),
        info.Placement,
        (decimal)info.Revenue,
        Currency: "USD",
        _countryCode));

    /// <summary>Loads again after 2, 4, 8 and more seconds, by the number of loads that failed in a row.</summary>
    private void Retry(int attempt, Action load) => StartRoutine(Routines.After(Wait.Seconds(MathF.Pow(2, attempt)), load));

    private bool Attempt(Action call) => ServiceCall.Attempt(call, exception => Err(exception.Message));
}
