using Nerovan.Currency;

namespace _vorn.Currencies;

/// <summary>The player's wallet, for the corner of a top bar: the coins, and under them the gems while they are offered.</summary>
static class UICurrenciesView
{
    private const float PillWidth = 132;

    public static UIElement Build() => Counter("coin", CurrenciesKeys.SOFT);

    private static Row Counter(string icon, string currencyId)
    {
        var amount = Ui.Text("", 21).Flexible();
        return Ui.Pill(Ui.Icon(icon, 28), amount, new UICurrencyUpdater(amount, currencyId, scaleUp: 1.2f)).Sized(PillWidth);
    }
}
