namespace Nerovan.Advertisement;

/// <summary>How often interstitials may show, and which adapter serves the advertisements.</summary>
public sealed class AdvertisementConfig : Asset, IValidated
{
    [Authored] private readonly int _startShowingAfterLevel = 2;
    [Authored] private readonly int _showAfterClicks = 3;
    [Authored] private readonly float _cooldownAfterShowingAnyAd = 30;
    [Authored] private readonly bool _enableEmptyAdapter = false;
    [Authored] private readonly bool _isForceSetupAdapter = false;
    [Authored] private readonly Advertisement.AdvType _forceSetupAdapter = Advertisement.AdvType.Empty;

    /// <summary>The lowest level number at which an interstitial may show.</summary>
    public int StartShowingAfterLevel => _startShowingAfterLevel;

    /// <summary>How many requests it takes until one is granted.</summary>
    public int ShowAfterClicks => _showAfterClicks;

    /// <summary>Seconds of game time without an interstitial after one, and after a rewarded advertisement.</summary>
    public float CooldownAfterShowingAnyAd => _cooldownAfterShowingAnyAd;

    public Advertisement.AdvType AdapterType =>
        _enableEmptyAdapter ? Advertisement.AdvType.Empty
        : _isForceSetupAdapter ? _forceSetupAdapter
        : Advertisement.AdvType.Applovin;

    public void Validate(ContentCheck check) =>
        check.Require(_cooldownAfterShowingAnyAd >= 0, nameof(_cooldownAfterShowingAnyAd), "must not be negative");
}
