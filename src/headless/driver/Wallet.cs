using _vorn.Currencies;
using Nerovan.Currency;

namespace Vorn.Headless;

/// <summary>The player's coins and gems.</summary>
public static class Wallet
{
    public static GameOptions WithCoins(this GameOptions options, float amount) => options.Preparing(() =>
        new CurrencySavesStorage(App.Content.Get<CurrencyConfig>("soft")).SaveAmount(amount));

    extension(HeadlessGame game)
    {
        public float Coins => game.Get<CurrencyManager>().Require(CurrenciesKeys.SOFT).Amount;

        public float Gems => game.Get<CurrencyManager>().Require(CurrenciesKeys.HARD).Amount;

        /// <summary>Opens the gate that the shipped game keeps closed, and gives the player some gems.</summary>
        public void OfferHardCurrency(float gems = 0)
        {
            game.Get<HardCurrencyManager>().OnAdsBoughtChanged(true);
            game.Get<CurrencyManager>().Require(CurrenciesKeys.HARD).Set(gems);
        }
    }
}
