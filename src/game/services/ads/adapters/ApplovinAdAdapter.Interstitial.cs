/*
 * Keeps an interstitial loaded and shows it on request. SetUpInterstitial attaches the handlers,
 * waits for the additional networks to prepare the ad unit and starts the first load. From then on
 * the service's events drive the cycle: a failed load is retried after a delay, and an ad that
 * closes or cannot be displayed is reported to the caller and followed by a new load. A refused
 * show request ends at once, through the same EndInterstitial.
 */
namespace Nerovan.Advertisement;

public sealed partial class ApplovinAdAdapter
{
    private readonly string _interstitialAdUnitId = config.AndroidInterstitialAdUnitId;
    private int _interstitialRetryAttempt;

    public override bool IsInterstitialAvailable => IsInitialized && _mediation.Interstitials.IsReady(_interstitialAdUnitId);

    protected override bool InternalShowInterstitial(string placement)
    {
        var isShown = IsInterstitialAvailable && Attempt(() => _mediation.Interstitials.Show(_interstitialAdUnitId, placement));
        Log(isShown ? "Interstitial is ready" : "Interstitial is not ready");
        // The caller hears fail and completion before false is returned, so it need not report the
        // failure again from the return value.
        if (!isShown)
            EndInterstitial(InterstitialFailCallback);
        return isShown;
    }

    private IEnumerator<Wait> SetUpInterstitial()
    {
        var ads = _mediation.Interstitials;
        ads.Loaded += () =>
        {
            Log("Interstitial loaded");
            // Ends the row of failures: after waits of 2 and 4 seconds, a successful load makes
            // the next failure wait 2 seconds again.
            _interstitialRetryAttempt = 0;
        };
        ads.LoadFailed += OnInterstitialLoadFailed;
        ads.Displayed += () =>
        {
            Log("Interstitial started");
            InterstitialStartedCallback?.Invoke();
        };
        ads.DisplayFailed += () =>
        {
            Log("Failed to display Interstitial");
            EndInterstitial(InterstitialFailCallback);
            LoadInterstitial();
        };
        ads.Hidden += () =>
        {
            EndInterstitial(() => InterstitialSuccessCallback?.Invoke(true));
            LoadInterstitial();
        };
        ads.Clicked += () => Log("Interstitial clicked");
        ads.RevenuePaid += OnRevenuePaid;

        foreach (var network in _additionalNetworks.Where(network => network.ShouldInitializeInterstitial))
            yield return Wait.For(network.InitializeInterstitial(_interstitialAdUnitId));
        LoadInterstitial();
    }

    private void LoadInterstitial()
    {
        // A load that throws is handled like one the service reports as failed, so the chain of
        // retries goes on.
        if (!Attempt(() => _mediation.Interstitials.Load(_interstitialAdUnitId)))
            OnInterstitialLoadFailed();
    }

    private void OnInterstitialLoadFailed()
    {
        Log("Interstitial failed to load");
        Retry(++_interstitialRetryAttempt, LoadInterstitial);
    }

    private void EndInterstitial(Action? outcome)
    {
        // The outcome may start the next request, which brings a completion of its own.
        var complete = InterstitialCompleteCallback;
        outcome?.Invoke();
        complete?.Invoke();
    }
}
