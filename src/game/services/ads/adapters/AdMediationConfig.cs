/*
 * Holds the key, the ad unit ids and the banner colour for the mediated advertisements, which
 * AdvertisementSceneInstaller reads from the content and hands to ApplovinAdAdapter. The values
 * are exposed through read-only properties.
 */
namespace Nerovan.Advertisement;

/// <summary>The game's account with the ad-mediation service. The device stands in for an Android phone.</summary>
public sealed class AdMediationConfig : Asset
{
    [Authored] private readonly string _sdkKey = "";
    [Authored] private readonly string _androidInterstitialAdUnitId = "";
    [Authored] private readonly string _androidRewardedAdUnitId = "";
    [Authored] private readonly string _androidBannerAdUnitId = "";
    /// <summary>
    /// White applies when the content sets no other colour.
    /// </summary>
    [Authored] private readonly Color _bannerBackgroundColor = Color.White;

    public string SdkKey => _sdkKey;

    public string AndroidInterstitialAdUnitId => _androidInterstitialAdUnitId;

    public string AndroidRewardedAdUnitId => _androidRewardedAdUnitId;

    public string AndroidBannerAdUnitId => _androidBannerAdUnitId;

    public Color BannerBackgroundColor => _bannerBackgroundColor;
}
