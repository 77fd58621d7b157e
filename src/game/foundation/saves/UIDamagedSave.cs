/*
 * Links the damage that the settings report to the popup's text. OnStart does nothing without
 * damage; otherwise it words the outcome from the level and coins now in force and shows the view.
 * The OK button reports to the settings that the player was told, then hides it.
 */
using _vorn.Gameplays;
using _vorn.Meta;
using Nerovan.Currency;

namespace _vorn.UI;

/// <summary>Shows the damaged-save popup when the game scene starts, with what the game goes on with.</summary>
public sealed class UIDamagedSave(View view, Label recovered, Button ok) : SceneComponent
{
    /// <summary>
    /// Set by Construct, which has to run before OnStart reads them.
    /// </summary>
    private GameplayDataController _gameplayData = null!;
    private CurrencyManager _currencies = null!;

    public void Construct(GameplayDataController gameplayData, CurrencyManager currencies) =>
        (_gameplayData, _currencies) = (gameplayData, currencies);

    protected override void OnCreate() => ok.Clicked += () =>
    {
        App.Settings.Told();
        view.Hide();
    };

    protected override void OnStart()
    {
        if (App.Settings.Damage is not { } damage)
            return;

        var coins = _currencies.Require(CurrenciesKeys.SOFT).Amount.Rounded();
        var goesOn = FormattableString.Invariant($"go on at level {_gameplayData.AbsoluteLevelNum} with {coins} coins");
        // The order matters: a total loss is checked first, and Describe is reached only with at
        // least one unreadable key, which it needs.
        recovered.Text = !damage.IsAnythingRecovered ? "None of it could be read, so a new game begins."
            : damage.Unreadable.Count > 0 ? $"What could not be read begins anew: {LostValues.Describe(damage.Unreadable)}. You {goesOn}."
            : $"What could be read of it is kept: you {goesOn}.";
        view.Show();
    }
}
