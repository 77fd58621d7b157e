/*
 * Keeps a rewarded ad loaded, shows it on request and tells the caller whether the reward was
 * earned. The events attached in SetUpRewarded drive loading, retries and reports. The reward and
 * the closing of the ad arrive as separate events, so _isRewarded carries the first over to the
 * second. Each request ends in success, dismissal or failure, followed by its completion callback.
 */
namespace Nerovan.Advertisement;

public sealed partial class ApplovinAdAdapter
{
    private readonly string _rewardedAdUnitId = config.AndroidRewardedAdUnitId;
    private int _rewardedRetryAttempt;
    private bool _isRewarded;

    public override bool IsRewardedAvailable => IsInitialized && _mediation.Rewarded.IsReady(_rewardedAdUnitId);

    protected override bool InternalShowRewarded(string placement)
    {
        // Cleared before the ad can show; otherwise a reward from the previous ad would turn a
        // dismissal of this one into a success.
        _isRewarded = false;
        var isShown = IsRewardedAvailable && Attempt(() => _mediation.Rewarded.Show(_rewardedAdUnitId, placement));
        Log(isShown ? "Rewarded is ready" : "Rewarded is not ready");
        if (!isShown)
            EndRewarded(RewardedFailCallback);
        return isShown;
    }

    private IEnumerator<Wait> SetUpRewarded()
    {
        var ads = _mediation.Rewarded;
        ads.Loaded += () =>
        {
            Log("Rewarded loaded");
            _rewardedRetryAttempt = 0;
        };
        ads.LoadFailed += OnRewardedLoadFailed;
        ads.Displayed += () =>
        {
            Log("Rewarded started");
            RewardedStartedCallback?.Invoke();
        };
        ads.DisplayFailed += () =>
        {
            Log("Failed to display Rewarded");
            EndRewarded(RewardedFailCallback);
            LoadRewarded();
        };
        ads.RewardReceived += () =>
        {
            Log("Rewarded Received Reward");
            _isRewarded = true;
        };
        ads.Hidden += () =>
        {
            Log("Rewarded dismissed");
            // The outcome rests on what has arrived by now: with RewardReceived before Hidden it
            // is success, without it dismissal. Fail is kept for ads that were never displayed.
            EndRewarded(_isRewarded ? RewardedSuccessCallback : RewardedDismissCallback);
            LoadRewarded();
        };
        ads.Clicked += () => Log("Rewarded clicked");
        ads.RevenuePaid += OnRevenuePaid;

        foreach (var network in _additionalNetworks.Where(network => network.ShouldInitializeReward))
            yield return Wait.For(network.InitializeRewarded(_rewardedAdUnitId));
        LoadRewarded();
    }

    private void LoadRewarded()
    {
        Log("Try to load Rewarded");
        if (!Attempt(() => _mediation.Rewarded.Load(_rewardedAdUnitId)))
            OnRewardedLoadFailed();
    }

    private void OnRewardedLoadFailed()
    {
        Log("Fail to load Rewarded");
        // Incremented before the call, so the first failure passes 1 and waits 2 seconds, and the
        // third passes 3 and waits 8.
        Retry(++_rewardedRetryAttempt, LoadRewarded);
    }

    private void EndRewarded(Action? outcome)
    {
        // Read before the outcome runs. If the success callback calls ShowRewarded, the property
        // already holds the new request's completion, and reading it afterwards would call that
        // one and lose this one.
        var complete = RewardedCompleteCallback;
        outcome?.Invoke();
        complete?.Invoke();
    }
}
