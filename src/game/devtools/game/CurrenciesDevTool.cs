/*
 * Draws buttons that earn, spend or zero the soft currency, which is looked up once on
 * initialization.
 */
using Nerovan.Currency;
using Nerovan.DevTools;

namespace _project.DevTools;

/// <summary>Gives and takes coins.</summary>
public sealed class CurrenciesDevTool(DevToolController? controller, CurrencyManager currencyManager)
    : BaseDevTool(controller, DevTabs.Game, "Currencies", isShowVisualToggle: true)
{
    private static readonly int[] s_amounts = [10, 20, 30, 40, 50];

    private Currency? _softCurrency;

    protected override bool IsAvailable => _softCurrency is not null && base.IsAvailable;

    public override void Initialize()
    {
        // Comes before the base call, which adds the box to the panel only if IsAvailable already
        // finds a currency.
        _softCurrency = currencyManager.GetCurrency(CurrenciesKeys.SOFT);
        base.Initialize();
    }

    protected override void DrawGUI()
    {
        Gui.Label(CurrenciesKeys.SOFT);
        AmountButtons("{0}", s_amounts, amount => _softCurrency?.Earn(amount));
        // The minus is only in the label: "-20" calls Spend(20).
        AmountButtons("-{0}", s_amounts, amount => _softCurrency?.Spend(amount));
        Buttons(("0", () => _softCurrency?.Set(0)));
    }
}
