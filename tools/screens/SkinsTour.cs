/*
 * Goes through the store's pages, buys the skin offer, and then shows the offer without
 * advertisements, the bank and the purchase sheet of each product. One game is used throughout, so
 * a picture's buttons are tapped on the screen that the one before it left.
 */
using _vorn.Currencies;
using _vorn.IAPs.UI;
using Nerovan.Purchases;
using Vorn.Headless;

namespace Vorn.Tools.Screens;

/// <summary>The store's pages, the offers and the bank.</summary>
sealed class SkinsTour : ITour
{
    public void Play(Album album)
    {
        using var game = new HeadlessGame(new GameOptions().AtLevel(7).WithCoins(640));
        game.RunUntilScreen("Menu");
        TapAndAdd("store-buildings", "SKINS", "dome");
        TapAndAdd("store-offer", "rocket");
        TapAndAdd("store-fighters", "Fighters", "fish");
        TapAndAdd("store-colours", "Colours", "green");
        TapAndAdd("store-maps", "Maps");
        TapAndAdd("menu-offers", "back");
        TapAndAdd("offer-skin", "skin offer");
        TapAndAdd("purchase-sheet", "take offer");
        TapAndAdd("offer-skin-taken", "confirm purchase");
        game.Tap("CONTINUE");

        // Opened directly, with a callback that does nothing, since the answer does not matter
        // here.
        game.Get<UINoAdsOfferView>().Show(_ => { });
        TapAndAdd("offer-no-ads");
        game.Tap("No thanks");
        game.Get<HardCurrencyManager>().OpenBank();
        TapAndAdd("bank");
        game.Tap("close");

        // The store's sheet of every offer, with everything that the offer grants.
        foreach (var offer in game.Get<IAPManager>().AllProductCatalogItems)
        {
            game.Get<IAPManager>().TakeOffer(offer.id);
            TapAndAdd($"purchase-sheet-{offer.id}");
            // Nothing is bought, and the next offer can open its own sheet.
            game.CancelPurchase();
        }

        // Taps the buttons in order and waits a second; without buttons it photographs what is
        // already there.
        void TapAndAdd(string picture, params string[] buttons)
        {
            Array.ForEach(buttons, game.Tap);
            game.Run(1);
            album.Add(picture, game);
        }
    }
}
