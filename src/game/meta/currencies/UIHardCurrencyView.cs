/*
 * A click opens the bank through HardCurrencyManager, whose availability event shows or hides the
 * button.
 */
namespace _vorn.Currencies;

/// <summary>The hard-currency counter's button: it opens the bank, and shows only while hard currency is offered.</summary>
public sealed class UIHardCurrencyView(Button button, bool showAnyway = false) : SceneComponent
{
    private readonly Button _button = button;
    private readonly bool _showAnyway = showAnyway;
    private HardCurrencyManager _hardCurrencyManager = null!;

    public void Construct(HardCurrencyManager hardCurrencyManager) => _hardCurrencyManager = hardCurrencyManager;

    protected override void OnStart()
    {
        _button.Clicked += () => _hardCurrencyManager.OpenBank();
        // Held until destruction and not dropped on disabling, so a hidden button still hears that
        // the gate has opened.
        _hardCurrencyManager.AvailableChanged += OnAvailableChanged;
        // The event reports changes alone, so the present state is applied once by hand.
        OnAvailableChanged(_hardCurrencyManager.IsAvailable);
    }

    protected override void OnDestroy() => _hardCurrencyManager.AvailableChanged -= OnAvailableChanged;

    private void OnAvailableChanged(bool isAvailable) => _button.SetActive(isAvailable || _showAnyway);
}
