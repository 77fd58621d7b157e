using _vorn.Gameplays;
using _vorn.Meta;
using Nerovan.Currency;

namespace _vorn.UI;

/// <summary>Shows the damaged-save popup when the game scene starts, with what the game goes on with.</summary>
public sealed class UIDamagedSave(View view, Label recovered, Button ok, bool isAnythingRecovered) : SceneComponent
{
    private GameplayDataController _gameplayData = null!;
    private CurrencyManager _currencies = null!;

    public void Construct(GameplayDataController gameplayData, CurrencyManager currencies) =>
        (_gameplayData, _currencies) = (gameplayData, currencies);

    protected override void OnCreate() => ok.Clicked += () => view.Hide();

    protected override void OnStart()
    {
        var coins = _currencies.Require(CurrenciesKeys.SOFT).Amount.Rounded();
        recovered.Text = isAnythingRecovered
            ? FormattableString.Invariant(
                $"What could be read of it is kept: you go on at level {_gameplayData.AbsoluteLevelNum} with {coins} coins.")
            : "None of it could be read, so a new game begins.";
        view.Show();
    }
}
