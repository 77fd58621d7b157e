/*
 * Follows advertisements through whole stretches of play: consent and the banner, interstitials
 * after a battle, and upgrades paid for by watching. game.Mediation plays the advertising service;
 * the tests read what it was told and set its Fault to make a display fail. An advertisement that
 * is showing has to be closed or watched before play goes on.
 */
using Nerovan.Currency;

namespace Vorn.Tests.Journeys;

public sealed class AdvertisementJourneys
{
    private static readonly GameOptions s_options = new() { FrameTime = Time.MaxDelta };

    [Fact]
    public void The_consent_reaches_the_mediation_service_and_only_then_does_the_banner_show()
    {
        using var game = new TestGame(s_options with { HasConsent = false });
        game.RunUntilScreen("Consent");
        // Null means that the service has not been told anything yet, which is different from a
        // refusal.
        Assert.Null(game.Mediation.HasUserConsent);
        Assert.False(game.SeesBanner);

        game.Tap("accept");
        game.RunUntilScreen("Menu");

        Assert.True(game.Mediation.HasUserConsent);
        Assert.True(game.SeesBanner);
    }

    [Fact]
    public void Leaving_a_battle_brings_an_interstitial_until_no_ads_is_taken_which_also_frees_the_banners_space()
    {
        // Level 2, one click and no cooldown let the very first departure from a battle bring an
        // interstitial.
        using var game = TestGame.AtMenu(s_options.AtLevel(2).WithContent(
            "configs/services/advertisement.json",
            """{ "startShowingAfterLevel": 2, "showAfterClicks": 1, "cooldownAfterShowingAnyAd": 0 }"""));
        Assert.Equal(48, Screen.BottomInset);
        Assert.True(LeavingShowsAnInterstitial(game));
        game.CloseAdvertisement();

        game.Tap("no ads");
        game.ConfirmPurchase();
        // The space for the banner is given back as soon as the purchase is confirmed, not only
        // after the restart.
        Assert.Equal(0, Screen.BottomInset);
        game.Restart();
        game.RunUntilScreen("Menu");

        Assert.False(LeavingShowsAnInterstitial(game));
        Assert.False(game.SeesBanner);
    }

    [Fact]
    public void An_upgrade_by_advertisement_survives_a_failure_and_an_early_close_and_is_paid_once_watched()
    {
        using var game = TestGame.AtMenu(s_options.AtLevel(5));
        // With no coins left, the upgrade cannot simply be bought.
        game.Get<CurrencyManager>().Require(CurrenciesKeys.SOFT).Set(0);

        game.Mediation.Fault = AdFault.DisplayFailure;
        game.Tap("FREE");
        game.Step(3);
        game.Mediation.Fault = AdFault.None;
        game.Tap("FREE");
        game.CloseAdvertisement();
        Assert.Empty(game.Events("upgrade"));

        game.Tap("FREE");
        game.WatchAdvertisement();

        Assert.Single(game.Events("upgrade"));
        // Three attempts give two reports: the one that failed to display is not reported at all,
        // the one closed early is "canceled", and only the last pays the upgrade.
        Assert.Equal(["canceled", "watched"], game.Events("video_ads_watch").Select(report => (string?)report["result"]));
    }

    /// <summary>
    /// Plays and leaves one battle. False means that no interstitial came within 1.5 seconds; if
    /// one came, it is left showing for the caller to close.
    /// </summary>
    private static bool LeavingShowsAnInterstitial(TestGame game)
    {
        game.StartBattle();
        game.LeaveBattle();
        return game.TryRunUntil(() => game.Mediation.IsShowing, timeout: 1.5f);
    }
}
