namespace Vorn.Platform;

/// <summary>
/// What <see cref="LocalStore"/> shows before it charges, as a real store shows its own sheet: the offer, its price, and
/// that nothing is charged. The game supplies the look.
/// </summary>
public interface IPurchaseSheet
{
    event Action Confirmed;

    /// <summary>The player refused, by the sheet's button or by the back action.</summary>
    event Action Cancelled;

    void Show(Product product);

    void Hide();
}
