/*
 * Gives every ad network the same public face and leaves the network's own work to the Internal
 * methods. Each public show call stores the caller's callbacks and then hands the placement to its
 * Internal method, whose result it returns. Derived classes call the stored callbacks at the right
 * moments, possibly long after the show call has returned. A new request replaces the callbacks of
 * its kind, so requests of one kind are meant to follow one another.
 */
namespace Nerovan.Advertisement;

/// <summary>
/// One ad network. It keeps the callbacks of the latest request of each kind; a refusal calls fail and completion.
/// </summary>
public abstract class BaseAdAdapter(string name, bool isDebugEnabled = true) : SceneComponent
{
    private readonly string _name = name;
    /// <summary>
    /// Silences only Log; Err writes regardless of it.
    /// </summary>
    private readonly bool _isDebugEnabled = isDebugEnabled;

    public event Action<AdRevenueData>? AdRevenuePaid;

    public string Name => _name;

    public abstract bool IsInterstitialAvailable { get; }

    public abstract bool IsRewardedAvailable { get; }

    protected Action? InitializeCallback { get; private set; }

    protected Action? RewardedSuccessCallback { get; private set; }

    protected Action? RewardedFailCallback { get; private set; }

    protected Action? RewardedCompleteCallback { get; private set; }

    protected Action? RewardedDismissCallback { get; private set; }

    protected Action? RewardedStartedCallback { get; private set; }

    /// <summary>
    /// The only success callback that takes a value; the adapters pass true.
    /// </summary>
    protected Action<bool>? InterstitialSuccessCallback { get; private set; }

    protected Action? InterstitialFailCallback { get; private set; }

    protected Action? InterstitialCompleteCallback { get; private set; }

    protected Action? InterstitialStartedCallback { get; private set; }

    protected Action? BannerLoadedCallback { get; private set; }

    protected Action? BannerLoadFailedCallback { get; private set; }

    protected Action? BannerClickedCallback { get; private set; }

    public void Initialize(Action? initCallback)
    {
        // Stored before the start, because an adapter may finish inside the call, as
        // EmptyAdAdapter does.
        InitializeCallback = initCallback;
        InternalInitialize();
    }

    public bool ShowInterstitial(
        string placement,
        Action<bool>? successCallback,
        Action? failCallback,
        Action? completionCallback,
        Action? videoStartedCallback)
    {
        // All four are set before the request is handed on, since a refusal or an adapter that
        // finishes at once calls them before this method returns. A null replaces the previous
        // request's callback, so nothing old is called for the new request.
        InterstitialSuccessCallback = successCallback;
        InterstitialFailCallback = failCallback;
        InterstitialCompleteCallback = completionCallback;
        InterstitialStartedCallback = videoStartedCallback;
        return InternalShowInterstitial(placement);
    }

    /// <summary>
    /// Dismiss comes before fail here, and both have the same type, so swapped arguments compile
    /// without a warning. Dismiss means that the ad closed without a reward, fail that it could not
    /// be shown.
    /// </summary>
    public bool ShowRewarded(
        string placement,
        Action? successCallback,
        Action? dismissCallback,
        Action? failCallback,
        Action? completionCallback,
        Action? videoStartedCallback)
    {
        RewardedSuccessCallback = successCallback;
        RewardedDismissCallback = dismissCallback;
        RewardedFailCallback = failCallback;
        RewardedCompleteCallback = completionCallback;
        RewardedStartedCallback = videoStartedCallback;
        return InternalShowRewarded(placement);
    }

    public bool ShowBanner(
        string placement, Action? bannerLoaded = null, Action? bannerLoadFailed = null, Action? bannerClicked = null)
    {
        // These stay in place after HideBanner and until the next ShowBanner, so banner events in
        // between still reach them. Omitted arguments clear the earlier ones.
        BannerLoadedCallback = bannerLoaded;
        BannerLoadFailedCallback = bannerLoadFailed;
        BannerClickedCallback = bannerClicked;
        return InternalShowBanner(placement);
    }

    public bool HideBanner() => InternalHideBanner();

    /// <summary>Starts the network and calls <see cref="InitializeCallback"/> when that is done.</summary>
    protected abstract void InternalInitialize();

    protected abstract bool InternalShowInterstitial(string placement);

    protected abstract bool InternalShowRewarded(string placement);

    protected abstract bool InternalShowBanner(string placement);

    protected abstract bool InternalHideBanner();

    /// <summary>
    /// An event can be raised only by the class that declares it, so derived adapters report
    /// revenue through this method.
    /// </summary>
    protected void RaiseAdRevenuePaid(AdRevenueData data) => AdRevenuePaid?.Invoke(data);

    protected void Log(string message)
    {
        if (_isDebugEnabled)
            Vorn.Platform.Log.Info($"[{GetType().FullName}] {message}");
    }

    protected void Err(string message) => Vorn.Platform.Log.Error($"[{GetType().FullName}] {message}");
}
