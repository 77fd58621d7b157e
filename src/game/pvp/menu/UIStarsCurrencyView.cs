using _vorn.Currencies;
using Nerovan.Currency;

namespace _vorn.PVP.Currencies.UI;

/// <summary>Hides the counter of the competitive score from a player who started the game without any.</summary>
public sealed class UIStarsCurrencyView(bool showAnyway = false) : SceneComponent
{
    private readonly bool _showAnyway = showAnyway;
    private CurrencyManager _currencies = null!;

    public static UIElement Build(bool showAnyway = false) =>
        UICurrenciesView.Counter("score", CurrenciesKeys.PVP_SCORES).With(new UIStarsCurrencyView(showAnyway));

    public void Construct(CurrencyManager currencies) => _currencies = currencies;

    protected override void OnStart() =>
        Object.SetActive(_showAnyway || _currencies.Require(CurrenciesKeys.PVP_SCORES).IsEnough(1));
}
