using Nerovan.Currency;

namespace _vorn.Currencies;

/// <summary>The wallet in a top bar's corner: the coins, and under them the gems while they are offered.</summary>
static class UICurrenciesView
{
    private const float PillWidth = 132;

    /// <param name="below">What hangs under them, and moves up while there are no gems.</param>
    public static UIElement Build(params ReadOnlySpan<SceneMember> below)
    {
        var gems = Ui.Button(Theme.Ink, radius: Theme.TouchSize).Named("bank").Inactive();
        gems.With(Counter("gem", CurrenciesKeys.HARD).With(Ui.Icon("plus", 16, Theme.Go)), new UIHardCurrencyView(gems));
        var hanging = Ui.Column(8, [gems, .. below]).Floating(Anchors.TopRight, y: Theme.TouchSize + 8);
        return Ui.Group(Counter("coin", CurrenciesKeys.SOFT), hanging);
    }

    public static Row Counter(string icon, string currencyId)
    {
        var amount = Ui.Text("", 21).Flexible();
        return Ui.Pill(Ui.Icon(icon, 28), amount, new UICurrencyUpdater(amount, currencyId, scaleUp: 1.2f)).Sized(PillWidth);
    }
}
