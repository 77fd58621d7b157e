/*
 * Copies an offer's texts from its wrapped product into whichever labels the layout has.
 */
using Nerovan.Purchases.Extensions;

namespace Nerovan.Purchases.UI;

/// <summary>An offer's title, description and price.</summary>
public sealed class UIInfoIapItemWidget(Label? titleText = null, Label? descriptionText = null, Label? priceText = null)
    : UIBaseIapProductWidget
{
    private readonly Label? _titleText = titleText;
    private readonly Label? _descriptionText = descriptionText;
    private readonly Label? _priceText = priceText;

    public override void TryUpdateProductInfo(IAPProductWrapper productWrapper)
    {
        // With a null label the assignment is skipped and the wrapper's property is not even read,
        // so a layout may leave out any of the three.
        _titleText?.Text = productWrapper.Title;
        _descriptionText?.Text = productWrapper.Description;
        _priceText?.Text = productWrapper.PriceText;
    }
}
