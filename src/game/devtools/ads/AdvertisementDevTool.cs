/*
 * Draws the advertisement controls as one box in the Tools tab. Each button calls straight into
 * the shared Advertisement object while the box is being drawn, and the tool keeps no state of its
 * own.
 */
using _project.DevTools;
using Nerovan.DevTools;

namespace Nerovan.Advertisement;

/// <summary>Switches advertisements off, skips them, or shows one of each kind.</summary>
public sealed class AdvertisementDevTool(Advertisement advertisement, DevToolController? devToolController)
    : BaseDevTool(devToolController, DevTabs.Tools, "ADS")
{
    /// <summary>
    /// Names the placement for the interstitial attempt, the rewarded video and the banner.
    /// </summary>
    private const string Placement = "DEBUG";

    protected override void DrawGUI()
    {
        Gui.Label("NO ADS:");
        Buttons(("OFF", advertisement.SwitchOffAdvertisement), ("NO", advertisement.SwitchOnAdvertisement));

        Gui.Label("SKIPS:");
        using (Gui.Horizontal())
        {
            // The toggle returns the state after this draw, so without a click the flag is written
            // back unchanged.
            advertisement.IsInterstitialSkip = Gui.Toggle(advertisement.IsInterstitialSkip, "Interstitials");
            advertisement.IsRewardsSkip = Gui.Toggle(advertisement.IsRewardsSkip, "Rewards");
        }

        Gui.Label("SHOW:");
        Buttons(
            ("TryInter", () => advertisement.TryShowInterstitial(null, Placement, int.MaxValue)),
            ("Inter", () => advertisement.ShowInterstitial(null, null, null, "")),
            ("Rewarded", () => advertisement.ShowRewardedVideo(null, null, null, Placement)));

        Gui.Label("Banner:");
        Buttons(("Show", () => advertisement.ShowBanner(Placement)), ("Hide", advertisement.HideBanner));
    }
}
