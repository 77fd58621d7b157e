namespace Nerovan.Advertisement;

/// <summary>An adapter for testing: it shows nothing, and every request has succeeded or failed when the call returns.</summary>
public sealed class EmptyAdAdapter(bool isNotWorking = false) : BaseAdAdapter("Empty")
{
    private readonly bool _isNotWorking = isNotWorking;

    public override bool IsInterstitialAvailable => !_isNotWorking;

    public override bool IsRewardedAvailable => !_isNotWorking;

    protected override void InternalInitialize()
    {
        Log("Initialize");
        InitializeCallback?.Invoke();
    }

    // The outcome may start the next request, which brings callbacks of its own.
    protected override bool InternalShowInterstitial(string placement)
    {
        var complete = InterstitialCompleteCallback;
        InterstitialStartedCallback?.Invoke();
        if (IsInterstitialAvailable)
            InterstitialSuccessCallback?.Invoke(true);
        else
            InterstitialFailCallback?.Invoke();
        complete?.Invoke();
        return Done("Show interstitial");
    }

    protected override bool InternalShowRewarded(string placement)
    {
        var complete = RewardedCompleteCallback;
        RewardedStartedCallback?.Invoke();
        (IsRewardedAvailable ? RewardedSuccessCallback : RewardedFailCallback)?.Invoke();
        complete?.Invoke();
        return Done("Show rewarded: " + placement);
    }

    protected override bool InternalShowBanner(string placement) => Done("Show banner: " + placement);

    protected override bool InternalHideBanner() => Done("Hide banner");

    private bool Done(string message)
    {
        Log(message);
        return !_isNotWorking;
    }
}
