/*
 * Checks how currency changes, skins, upgrades and views are reported once the game stands at its
 * menu. The first test calls the tracking methods itself, the others play through the interface
 * and let the game report. Most checks compare the default journal with the progression journal,
 * because one action takes a different form in each.
 */
using _project.Analytics;
using _vorn.SkinSystem;
using Nerovan.Currency;

namespace Vorn.Tests.Analytics;

public sealed class EconomyEventsTests
{
    private const string Progression = LocalProgressionAnalytics.Journal;

    [Fact]
    public void Accruals_and_payments_report_the_change_and_the_events_also_the_total()
    {
        using var game = TestGame.AtMenu();
        var soft = game.Get<CurrencyManager>().Require(CurrenciesKeys.SOFT);

        // Tracking does not change the balance, so the test sets it. The reported total is the
        // balance at the time of the call, which is why `Spend` comes before its tracking: 120 -
        // 50 = 70.
        soft.Set(120);
        CurrenciesAnalytics.TrackCurrencyEarn(soft, 30, ECostType.ADS, "win", isBought: false);
        soft.Spend(50);
        CurrenciesAnalytics.TrackCurrencySpend(soft, 50, "upgrade", "start", 1, "buy", "menu");

        game.Events("currency_earn")[0].Is(
            "{ 'id': 'Soft', 'total': 120, 'reason': 'ads', 'placement': 'win', 'amount': 30, 'is_bought': false }");
        game.Events("currency_spend")[0].Has(
            "{ 'total': 70, 'amount': 50, 'item_type': 'upgrade', 'item_id': 'start', 'items_amount': 1 }");
        game.Journal(Progression, "accrual")[0].Has("{ 'currency': 'Soft', 'amount': 30, 'source': 'win', 'type': 'Earned' }");
        game.Journal(Progression, "payment")[0].Has(
            "{ 'id': 'start', 'type': 'upgrade', 'amount': 1, 'price': 50, 'currency': 'Soft' }");
        // Only the last two balance lines belong to this test, as earlier ones may stem from the
        // start of the game.
        Assert.Equal([120, 70], game.Journal(Progression, "balance").TakeLast(2).Select(line => (int)line["balance"]!["Soft"]!));
    }

    [Fact]
    public void A_skin_from_the_box_and_an_upgrade_are_reported_with_the_last_battle()
    {
        // The box is nearly full, so that one win offers a skin, and 100 coins cover the upgrade's
        // cost of 100.
        using var game = TestGame.AtMenu(MetaFixture.Options.AtLevel(2).WithBox(0.9f).WithCoins(100));
        game.StartBattle();
        game.WinBattle();
        game.Tap("No thanks");
        // The skin is offered some time after the tap, so the game runs until the preview has been
        // reported.
        game.RunUntil(() => game.Events("item_preview").Count > 0);
        game.AcceptByAdvertisement();
        game.ReturnToMenu();
        game.Tap("START");

        // The test does not fix which skin is offered. It takes the name from the unlock event and
        // expects the same one in the progression journal.
        var skin = (string?)Assert.Single(game.Events("skin_unlock"))["skin_name"];
        // The battle is won by now, yet the level number stays that of the battle played, 2.
        game.Events("skin_unlock")[0].Has("{ 'cost': 1, 'cost_type': 'ads', 'placement': 'fillbox', 'level_number': 2 }");
        game.Events("item_preview", Progression)[0].Has($"{{ 'id': '{skin}', 'type': 'skin', 'level_number': 2 }}");
        game.Events("upgrade")[0].Has("{ 'type': 'start', 'cost': 100, 'cost_type': 'soft', 'level_number': 2 }");
        Assert.Collection(
            game.Events("item_receive", Progression),
            first => first.Has($"{{ 'id': '{skin}', 'type': 'skin', 'cost': 1, 'cost_type': 'ads', 'placement': 'fillbox' }}"),
            second => second.Has("{ 'id': 'start', 'type': 'upgrade', 'cost': 100, 'game_type': 'main' }"));
        // The skin was paid for with an advertisement, so only the upgrade counts as spent
        // currency.
        Assert.Single(game.Events("currency_spend"));
    }

    [Fact]
    public void A_view_without_a_placement_is_placed_at_the_last_node()
    {
        using var game = TestGame.AtMenu();
        var view = new View("Gift");
        // The handler is given no placement and has to be attached before the view is shown, or it
        // would miss the entry.
        game.Root.Add(view.With(new UIViewAnalyticsHandler(view, "gift")));

        view.Show();
        view.Hide();

        // `MenuNode` was entered last, so it stands in as the placement of the view.
        Assert.Collection(
            game.Events("ui_flow", Progression),
            first => first.Is("{ 'id': 'MenuNode', 'action': 'enter', 'type': 'node' }"),
            shown => shown.Is("{ 'id': 'gift', 'action': 'enter', 'type': 'view', 'placement': 'MenuNode' }"),
            hidden => hidden.Has("{ 'id': 'gift', 'action': 'exit' }"));
    }
}
