/*
 * Plays through the skin store: buying with coins, gems, money or an advertisement, choosing,
 * previewing, and wearing the result in a battle. InStore opens the store from the menu with a
 * given number of coins, and the tests go on from there by tapping tabs, tiles and buttons. What
 * came of it is read back through Worn and CurrentStyle for the skins in use, Unlocks for the
 * reported purchases and Previewed for the pictures. Most taps on a tile only select it, so a
 * further tap on a price or CHOOSE follows.
 */
using _vorn.SkinSystem;
using _vorn.SkinSystem.UI;
using Nerovan.SkinSystem;

namespace Vorn.Tests.Journeys;

public class SkinStoreJourneys
{
    [Fact]
    public void Coins_buy_a_skin_once_and_it_is_still_worn_after_a_restart()
    {
        using var game = InStore(coins: 700);
        game.Tap("windmill");
        game.Step();
        Assert.True(game.Sees("900"));
        // With 700 coins against a price of 900 the price is shown, but there is no button to buy
        // with.
        Assert.Null(game.FindButton("unlock by coins"));

        game.Tap("dome");
        game.Step();
        // The position is taken before the first tap, so that the second lands on the same spot
        // whatever is there by then. A price of 300 must be taken once: 700 - 300 = 400, with a
        // single spend event.
        var buy = Gestures.CenterOf(game.FindButton("unlock by coins")!);
        game.TapAt(buy);
        game.TapAt(buy);

        Assert.True(game.Sees("CHOSEN"));
        Assert.Equal(400, game.Coins);
        Assert.Equal("soft 300", Unlocks(game));
        Assert.Single(game.Events("currency_spend"));

        game.Restart();
        game.RunUntilScreen("Menu");
        Assert.Equal("dome", Worn(game).BuildingSkin?.Id);
        Assert.False(Worn(game).BuildingSkin?.IsLocked);
    }

    [Fact]
    public void An_advertisement_unlocks_a_skin_only_when_it_is_watched_to_the_end()
    {
        using var game = InStore();
        game.Tap("Fighters");
        game.Tap("plane");
        game.Step();
        Assert.False(game.Sees("30"));

        game.Tap("unlock by advertisement");
        game.CloseAdvertisement();
        // Closing the advertisement early earns nothing, so the fighter worn before stays on.
        Assert.Equal("dart", Worn(game).FighterSkin?.Id);

        // Two quick taps still have to count as one unlock, which the lone "ads 1" below shows.
        game.DoubleTap("unlock by advertisement");
        game.WatchAdvertisement();
        game.RunUntil(() => Worn(game).FighterSkin?.Id == "plane");
        Assert.Equal("ads 1", Unlocks(game));
    }

    [Fact]
    public void A_map_style_is_taken_as_an_offer_on_its_own_tile_and_can_be_put_off_again()
    {
        using var game = InStore();
        game.Tap("Maps");
        game.Tap("ember");
        // Selecting the tile doesn't change the style yet; that happens after the purchase is
        // confirmed.
        Assert.Equal("meadow", CurrentStyle(game));

        game.Tap("$1.99");
        game.ConfirmPurchase();
        game.RunUntil(() => CurrentStyle(game) == "ember");
        // The cost of a money purchase is reported in hundredths, so $1.99 becomes 199.
        Assert.Equal("real 199", Unlocks(game));

        // On a style already in use the same button takes it off, and the game falls back to
        // "meadow".
        game.Tap("CHOOSE");
        Assert.Equal("meadow", CurrentStyle(game));
    }

    [Fact]
    public void Too_few_gems_lead_to_the_bank_and_back_to_the_skin()
    {
        using var game = InStore();
        game.Tap("Fighters");
        game.Tap("plane");
        game.OfferHardCurrency();

        // There are no gems yet, so this tap leads to the bank instead of unlocking. After the
        // pack brings 50, the same button takes 30 and leaves 20.
        game.Tap("unlock by gems");
        game.Tap("gems_small");
        game.ConfirmPurchase();
        game.RunUntil(() => game.Gems == 50);
        game.Tap("close");
        game.Tap("unlock by gems");

        Assert.Equal(20, game.Gems);
        Assert.Equal("plane", Worn(game).FighterSkin?.Id);
    }

    [Fact]
    public void A_prize_is_not_for_sale_until_the_box_has_revealed_it()
    {
        using var game = InStore(coins: 5000);
        game.Tap("igloo");
        game.Step();
        // 5000 coins are plenty, so a missing button comes from the skin not being available, not
        // from its price.
        Assert.All(["CHOOSE", "unlock by coins", "unlock by advertisement"], button => Assert.Null(game.FindButton(button)));

        game.PressKey(Key.Escape);
        game.RunUntilScreen("Menu");
        // Sets the skin available directly, in place of a box revealing it. The store is left
        // first and opened again afterwards, and the skin must then be for sale.
        game.Get<SkinSystem>().GetSkinById("igloo").SetAvailable(true);
        game.Tap("SKINS");
        game.Tap("igloo");
        game.Tap("unlock by coins");

        Assert.Equal("igloo", Worn(game).BuildingSkin?.Id);
    }

    [Fact]
    public void What_is_chosen_in_the_store_shows_in_the_next_battle()
    {
        using var game = InStore(coins: 150);
        // The order matters: a page name opens the page on which the tiles after it lie. The
        // castle and the colour are only chosen, while the orb is paid for out of the 150 coins.
        string[] taps = ["castle", "CHOOSE", "Fighters", "orb", "unlock by coins", "Colours", "green", "CHOOSE", "Maps"];
        Array.ForEach(taps, game.Tap);
        game.Run(1);
        game.Tap("FREE");
        game.WatchAdvertisement();
        game.Tap("back");

        game.StartBattle();
        game.SendByDrag([game.BuildingsOf(PlayerType.Player).First()], game.BuildingsOf(PlayerType.Neutral).First());
        game.Run(0.5f);

        // A lookup gives an empty sequence for a sprite that isn't drawn, so a missing castle
        // fails the next assertion instead of throwing. Inactive renderers are left out, since
        // they may still hold old sprites.
        var drawn = game.All<SpriteRenderer>().Where(sprite => sprite.IsActive).ToLookup(sprite => sprite.Sprite?.Id ?? "");
        // Opacity is levelled to 1 before comparing, so only the hue counts, and Distinct demands
        // the same one on each castle drawn.
        Assert.Equal([Color.Rgb(0x157535)], drawn["buildings/castle"].Select(sprite => sprite.Color.WithAlpha(1)).Distinct());
        Assert.NotEmpty(drawn["fighters/orb"]);
        Assert.Contains(drawn, sprites => sprites.Key.Contains("dunes-"));
        Assert.DoesNotContain(drawn, sprites => sprites.Key.Contains("meadow-"));
        Assert.Equal(Color.Rgb(0x0B4149), Camera.Main?.BackgroundColor);
    }

    /// <summary>What a tile shows in the preview stays on its own page; another page previews what is chosen.</summary>
    [Theory]
    [InlineData("Fighters", "fish", "Maps", "fighters/fish", "fighters/dart")]
    [InlineData("Buildings", "rocket", "Fighters", "buildings/rocket", "buildings/house")]
    [InlineData("Buildings", "rocket", "Maps", "buildings/rocket", "buildings/house")]
    public void Another_page_previews_the_chosen_skins_again(string page, string tile, string next, string looked, string chosen)
    {
        using var game = InStore();
        // The store opens on its first page, whose tab is not a button then.
        if (page != "Buildings")
            game.Tap(page);
        game.Tap(tile);
        game.Step();
        Assert.Contains(looked, Previewed(game));

        game.Tap(next);
        game.Step();

        // Both halves are needed: the skin looked at is gone from the preview, and the chosen one
        // is back in it.
        Assert.Equal((false, true), (Previewed(game).Contains(looked), Previewed(game).Contains(chosen)));
    }

    [Fact]
    public void The_wardrobe_puts_on_what_is_owned_and_nothing_else()
    {
        using var game = InStore(
            options: new GameOptions().WithContent("configs/skins/store.json", """{ "useFakeStore": true }"""));

        game.Tap("castle");
        // The dome isn't owned, so tapping it must leave the castle on.
        game.Tap("dome");

        Assert.Equal("castle", Worn(game).BuildingSkin?.Id);
    }

    /// <summary>
    /// Returns the game with the store open and two seconds run; the caller has to dispose it.
    /// Coins default to 0, which suits tests that pay in another way.
    /// </summary>
    private static TestGame InStore(float coins = 0, GameOptions? options = null)
    {
        var game = TestGame.AtMenu((options ?? new GameOptions()).AtLevel(2).WithCoins(coins));
        game.Tap("SKINS");
        game.Run(2);
        return game;
    }

    /// <summary>
    /// Keeps the images that lie somewhere below a previewer, so pictures on the tiles don't count.
    /// An image without a sprite gives an empty id.
    /// </summary>
    private static List<string> Previewed(TestGame game) =>
        [.. game.OnScreen<Image>().Where(image => image.GetInParents<UIPreviewer>() is not null).Select(image => image.Sprite?.Id ?? "")];

    private static SkinManager.SkinSetting Worn(TestGame game) => game.Get<SkinManager>().GetSkinByPlayer(PlayerType.Player);

    private static string? CurrentStyle(TestGame game) => game.Get<SkinSystem>().GetCurrent<StyleSkin>()?.Id;

    /// <summary>
    /// Joins the unlocks as "type cost", such as "soft 300". Comparing with one such entry
    /// therefore also proves that nothing else was unlocked.
    /// </summary>
    private static string Unlocks(TestGame game) =>
        string.Join(", ", game.Events("skin_unlock").Select(unlock => $"{unlock["cost_type"]} {unlock["cost"]}"));
}
