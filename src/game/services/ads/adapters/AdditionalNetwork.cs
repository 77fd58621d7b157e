/*
 * Base for an ad network with its own set-up, configured per format with a use flag and an id.
 * Initialize publishes the ids and calls InitializeInternal if at least one is set. The
 * ShouldInitialize properties then tell which formats still need their Initialize routine, and a
 * subclass overrides the routines it supports.
 */
namespace Nerovan.Advertisement.AdditionalNetworks;

/// <summary>A network that needs a set-up of its own before the mediation service's units are loaded.</summary>
public abstract class AdditionalNetwork(
    bool useBanner = false,
    string androidBannerAdId = "",
    bool useInterstitial = false,
    string androidInterstitialAdId = "",
    bool useRewarded = false,
    string androidRewardAdId = "") : SceneComponent
{
    private readonly bool _useBanner = useBanner;
    private readonly string _androidBannerAdId = androidBannerAdId;
    private readonly bool _useInterstitial = useInterstitial;
    private readonly string _androidInterstitialAdId = androidInterstitialAdId;
    private readonly bool _useRewarded = useRewarded;
    private readonly string _androidRewardAdId = androidRewardAdId;

    /// <summary>
    /// A subclass sets this and its two siblings; while one stays false, its format still counts as
    /// needing set-up.
    /// </summary>
    public bool IsBannerInitializedInternal { get; protected set; }

    public bool IsInterstitialInitializedInternal { get; protected set; }

    public bool IsRewardedInitializedInternal { get; protected set; }

    public string BannerAdId { get; private set; } = "";

    public string InterstitialAdId { get; private set; } = "";

    public string RewardAdId { get; private set; } = "";

    /// <summary>
    /// False until Initialize has run, because BannerAdId is empty before that, even if an id was
    /// passed to the constructor.
    /// </summary>
    public bool ShouldInitializeBanner => _useBanner && !IsBannerInitializedInternal && BannerAdId != "";

    public bool ShouldInitializeInterstitial => _useInterstitial && !IsInterstitialInitializedInternal && InterstitialAdId != "";

    public bool ShouldInitializeReward => _useRewarded && !IsRewardedInitializedInternal && RewardAdId != "";

    public bool IsAllAdIdsEmpty => BannerAdId == "" && InterstitialAdId == "" && RewardAdId == "";

    public void Initialize()
    {
        (BannerAdId, InterstitialAdId, RewardAdId) = (_androidBannerAdId, _androidInterstitialAdId, _androidRewardAdId);
        // One id is enough: with only a rewarded id, InitializeInternal still runs.
        if (!IsAllAdIdsEmpty)
            InitializeInternal();
    }

    public virtual IEnumerator<Wait> InitializeBanner(string bannerAdId)
    {
        // Ends the routine at once, so a format that is not overridden adds no wait.
        yield break;
    }

    public virtual IEnumerator<Wait> InitializeInterstitial(string interstitialAdId)
    {
        yield break;
    }

    public virtual IEnumerator<Wait> InitializeRewarded(string rewardAdId)
    {
        yield break;
    }

    protected virtual void InitializeInternal()
    {
    }
}
