using Nerovan.Extensions;

namespace Nerovan.Advertisement;

/// <summary>
/// The one door to advertisements. Of a request's callbacks, success or fail runs and then completion, each once, also when
/// the request is refused. The music is muted while an advertisement plays.
/// </summary>
public sealed class Advertisement(AdvertisementConfig config, params Advertisement.Adapters[] adapters) : Singleton<Advertisement>
{
    public const string ADS_BOUGHT = "adsBought";

    private const string InterstitialRefusal = "Can't show interstitial ad";
    private const string RewardedRefusal = "Cant show rewarded ad";

    private readonly Dictionary<AdvType, BaseAdAdapter> _adsAdapters =
        adapters.ToDictionary(entry => entry.Type, entry => entry.Adapter);
    private readonly Dictionary<EAdType, AdRequest> _latest = [];
    private IConnectivity _connectivity = null!;
    private BaseAdAdapter? _currentAdapter;
    private int _unfinished;
    private BaseAdAdapter? _currentBannerAd;
    private bool _isAdsBought = StoredSettings.GetInt(ADS_BOUGHT) != 0;
    private int _interstitialRequestsCount;
    private float _lastInterstitialShowingTimestamp;
    private float _lastRewardedShowingTimestamp;

    public event Action<bool>? Initialized;

    public event Action<bool>? AdsBoughtChanged;

    public enum AdvType { Applovin, Tessel, Empty }

    /// <summary>For developers: interstitials succeed at once, without showing.</summary>
    public bool IsInterstitialSkip { get; set; }

    /// <summary>For developers: rewarded advertisements pay at once, without showing.</summary>
    public bool IsRewardsSkip { get; set; }

    public bool IsInitialized { get; private set; }

    /// <summary>The player is rid of interstitials and the banner. Rewarded advertisements stay.</summary>
    public bool IsAdsBought => _isAdsBought;

    public bool IsAdvertisementEnabled => !IsAdsBought;

    public bool IsInterstitialAvailable => Adapter.IsInterstitialAvailable;

    public bool IsRewardedAvailable => Adapter.IsRewardedAvailable;

    internal bool HasConnection => _connectivity.IsInternetAvailable;

    private BaseAdAdapter Adapter => _currentAdapter ??= _adsAdapters.GetValueOrDefault(config.AdapterType)
        ?? throw new InvalidOperationException($"There is no advertisement adapter of the kind {config.AdapterType}.");

    public void Construct(IConnectivity connectivity) => _connectivity = connectivity;

    /// <summary>Shows an interstitial if the frequency rules allow one. The completion runs in every case.</summary>
    public void TryShowInterstitial(Action? completionCallback, string inGamePlacement, int levelNum)
    {
        if (IsAdsBought || !CouldShowInterstitial(inGamePlacement, levelNum))
        {
            completionCallback?.Invoke();
            return;
        }

        ShowInterstitial(
            _ => (_lastInterstitialShowingTimestamp, _interstitialRequestsCount) = (Time.Now, 0),
            failCallback: null,
            completionCallback,
            inGamePlacement);
    }

    /// <summary>The frequency rules. A request stays counted until an interstitial was shown.</summary>
    public bool CouldShowInterstitial(
        string placement,
        int levelNum,
        bool checkByInderDelay = true,
        bool checkByRewardedDelay = true,
        bool checkByRequestsCount = true,
        bool incRequestsCount = true)
    {
        if (levelNum < config.StartShowingAfterLevel)
            return false;

        if (incRequestsCount)
            _interstitialRequestsCount++;
        return (!checkByRequestsCount || _interstitialRequestsCount >= config.ShowAfterClicks)
            && (!checkByInderDelay || HasCooledDown(_lastInterstitialShowingTimestamp))
            && (!checkByRewardedDelay || HasCooledDown(_lastRewardedShowingTimestamp));
    }

    /// <summary>Shows an interstitial whatever the rules say. Success is told whether it was watched.</summary>
    public bool ShowInterstitial(
        Action<bool>? successCallback, Action? failCallback, Action? completionCallback, string inGamePlacement)
    {
        if (IsInterstitialSkip)
        {
            successCallback?.Invoke(true);
            completionCallback?.Invoke();
            return true;
        }

        if (IsAwaiting(EAdType.INTERSTITIAL))
        {
            return Refuse(
                nameof(ShowInterstitial), EAdType.INTERSTITIAL, inGamePlacement, failCallback, completionCallback, InterstitialRefusal);
        }

        var request = Begin(nameof(ShowInterstitial), EAdType.INTERSTITIAL, inGamePlacement);
        var isAccepted = Adapter.ShowInterstitial(
            inGamePlacement,
            successCallback: isWatched => request.Close("Success", isWatched, () => successCallback?.Invoke(isWatched)),
            failCallback: () => request.Fail(failCallback),
            completionCallback: () => request.Complete(completionCallback),
            videoStartedCallback: request.Start);
        return request.Conclude(isAccepted, InterstitialRefusal);
    }

    /// <summary>Success means that the reward was earned; an advertisement that is closed early fails.</summary>
    public bool ShowRewardedVideo(
        Action? successCallback, Action? failCallback, Action? completionCallback, string inGamePlacement)
    {
        if (IsRewardsSkip)
        {
            successCallback?.Invoke();
            completionCallback?.Invoke();
            return true;
        }

        if (IsAwaiting(EAdType.REWARDED))
        {
            return Refuse(
                nameof(ShowRewardedVideo), EAdType.REWARDED, inGamePlacement, failCallback, completionCallback, RewardedRefusal);
        }

        var request = Begin(nameof(ShowRewardedVideo), EAdType.REWARDED, inGamePlacement);
        var isAccepted = Adapter.ShowRewarded(
            inGamePlacement,
            successCallback: () =>
            {
                _lastRewardedShowingTimestamp = Time.Now;
                request.Close("Success", isWatched: true, successCallback);
            },
            dismissCallback: () => request.Close("Dismiss", isWatched: false, failCallback),
            failCallback: () => request.Fail(failCallback),
            completionCallback: () => request.Complete(completionCallback),
            videoStartedCallback: request.Start);
        return request.Conclude(isAccepted, RewardedRefusal);
    }

    public void ShowBanner(string inGamePlacement)
    {
        if (IsAdsBought)
            return;

        HideBanner();
        _currentBannerAd = Adapter;
        Adapter.ShowBanner(inGamePlacement);
    }

    public void HideBanner()
    {
        _currentBannerAd?.HideBanner();
        _currentBannerAd = null;
    }

    public void SwitchOffAdvertisement() => SetAdsBought(true);

    /// <summary>For developers. The banner stays hidden until it is asked for again.</summary>
    public void SwitchOnAdvertisement() => SetAdsBought(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDestroyed)
            return;

        AdsBoughtChanged?.Invoke(IsAdsBought);
        Adapter.AdRevenuePaid += AdAnalytics.TrackAdvRevenue;
        Adapter.Initialize(() =>
        {
            IsInitialized = true;
            Initialized?.Invoke(true);
        });
    }

    private bool HasCooledDown(float timestamp) => Time.Now - timestamp >= config.CooldownAfterShowingAnyAd;

    // The adapter keeps the callbacks of one request of each kind, so a second one must wait for the first one's outcome.
    private bool IsAwaiting(EAdType type) => _latest.GetValueOrDefault(type) is { IsDecided: false };

    private AdRequest Begin(string operation, EAdType type, string placement)
    {
        _unfinished++;
        Audio.IsMusicMuted = true;
        return _latest[type] = new AdRequest(operation, Adapter.Name, type, placement, completed: RestoreMusic);
    }

    /// <summary>Answers a request as an adapter answers one when nothing is loaded, without handing it on.</summary>
    private bool Refuse(string operation, EAdType type, string placement, Action? fail, Action? completion, string refusal)
    {
        var request = new AdRequest(operation, Adapter.Name, type, placement, completed: () => { });
        request.Fail(fail);
        request.Complete(completion);
        return request.Conclude(isAccepted: false, refusal);
    }

    // A request that ends while another one plays must not bring the music back under that.
    private void RestoreMusic()
    {
        _unfinished--;
        Audio.IsMusicMuted = _unfinished > 0 || UISettings.Instance is { IsMusicEnabled: false };
    }

    private void SetAdsBought(bool isBought)
    {
        _isAdsBought = isBought;
        StoredSettings.SetInt(ADS_BOUGHT, isBought ? 1 : 0);
        if (isBought)
            HideBanner();
        AdsBoughtChanged?.Invoke(isBought);
    }

    public readonly record struct Adapters(BaseAdAdapter Adapter, AdvType Type);
}
