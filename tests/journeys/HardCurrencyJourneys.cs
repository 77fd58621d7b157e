/*
 * Plays three scenarios around gems: buying and spending them, opening the bank in the middle of a
 * battle, and the timed free reward. Each starts at the menu at level 2 and calls
 * OfferHardCurrency to open the gate, before which the bank and free-gems buttons are absent.
 * Expected costs are read from the game's own config through Prices, so the sums follow a change
 * of tuning.
 */
using _vorn.Meta;
using Nerovan.Notifications;

namespace Vorn.Tests.Journeys;

public class HardCurrencyJourneys
{
    private static RewardOffersConfig Prices => App.Content.Get<RewardOffersConfig>();

    [Fact]
    public void With_the_gate_open_the_bank_fills_the_wallet_and_gems_stand_in_for_advertisements()
    {
        using var game = TestGame.AtMenu(MetaFixture.Options.AtLevel(2));
        Assert.Null(game.FindButton("bank"));
        game.OfferHardCurrency();

        game.Tap("START");
        game.RunUntilScreen("Bank");
        game.Tap("gems_small");
        game.ConfirmPurchase();
        game.RunUntil(() => game.Gems > 0);
        var bought = game.Gems;
        game.Tap("close");
        // With gems in the wallet this tap buys the START upgrade, which is the UpgradeHardCost in
        // the final sum.
        game.Tap("START");
        Assert.True(game.Sees("LVL 2"));

        game.StartBattle();
        game.LoseAllBuildings();
        // Tapped twice, yet the final sum takes ReinforcementHardCost off once; the win's double
        // tap works the same way.
        game.DoubleTap("accept-by-hard");
        game.RunUntil(() => game.BuildingsOf(PlayerType.Player).Any());
        game.WinBattle();
        game.DoubleTap("accept-by-hard");
        game.ReturnToMenu();

        Assert.Equal(55.5f * Prices.WinScalerByHard, game.Coins);
        Assert.Equal(bought - Prices.UpgradeHardCost - Prices.ReinforcementHardCost - Prices.WinHardCost, game.Gems);
    }

    [Fact]
    public void The_airdrop_waits_while_the_player_is_in_the_bank()
    {
        using var game = TestGame.AtMenu(MetaFixture.Options.AtLevel(2));
        game.OfferHardCurrency();
        game.StartBattle();
        game.LoseAllBuildings();

        game.Tap("accept-by-hard");
        // Twelve seconds in the bank must not use up the airdrop's countdown, while after the
        // close Lose has to come within twelve.
        game.Run(12);
        Assert.True(game.IsOn("Bank") && game.IsInBattle);

        game.Tap("close");
        game.RunUntilScreen("Lose", timeout: 12);
    }

    [Fact]
    public void The_free_reward_counts_down_is_announced_and_is_claimed_until_a_restart_closes_the_gate()
    {
        using var game = TestGame.AtMenu(MetaFixture.Options.AtLevel(2));
        game.Get<NotificationsController>().Activate(true);
        game.RunUntil(() => game.Get<NotificationsController>().IsInitialized);
        Assert.Null(game.FindButton("free-gems"));

        game.OfferHardCurrency();
        Assert.True(game.Sees("04:00"));
        Assert.Equal(205, Assert.Single(Scheduled()).Notification.Id);

        game.Clock.Advance(TimeSpan.FromHours(4));
        game.Tap("free-gems");
        game.Tap("TAKE IT");
        game.WatchAdvertisement();
        game.Tap("OK");
        Assert.Equal(5, game.Gems);
        // Claiming starts the next wait, so one announcement is pending again.
        Assert.Single(Scheduled());

        game.Restart();
        game.RunUntilScreen("Menu");
        Assert.Null(game.FindButton("free-gems"));
        Assert.Empty(Scheduled());

        IReadOnlyList<PendingNotification> Scheduled() => game.Get<LocalNotificationManager>().Pending;
    }
}
