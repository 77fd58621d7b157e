namespace Nerovan.Purchases.UI;

/// <summary>An offer's display with a button.</summary>
public sealed class UIIAPProduct(string productId, Button button) : UIBaseIapProduct(productId)
{
    private readonly Button _button = button;

    protected override void OnCreate() => _button.Clicked += RaiseButtonClicked;
}
