/*
 * Works out the discount of an offer against a dearer product, writes it beside the old price and
 * keeps it for other views to read.
 */
using Nerovan.Purchases.Extensions;

namespace Nerovan.Purchases.UI;

/// <summary>The price that an offer is compared with, and how much less it asks.</summary>
public sealed class UIDiscountIapItemWidget(
    Label discountPriceText, Label? discountSizeText = null, string discountTextFormat = "-{0:0%}")
    : UIBaseIapDiscountProductWidget
{
    private readonly Label _discountPriceText = discountPriceText;
    private readonly Label? _discountSizeText = discountSizeText;
    private readonly string _discountTextFormat = discountTextFormat;

    /// <summary>A fraction: 0.4 is 40 % off.</summary>
    public float DiscountSize { get; private set; }

    public override void TryUpdateProductInfo(IAPProductWrapper productWrapper, IAPProductWrapper discountedProductWrapper)
    {
        // A price of zero means nothing to compare with: it would divide by zero, so the size
        // becomes 0 and the texts are blanked.
        var hasComparison = discountedProductWrapper.Price != 0;
        // An offer at 6 against 10 gives 1 - 0.6 = 0.4, written as "-40%" by the default format.
        var value = hasComparison ? (float)(1 - productWrapper.Price / discountedProductWrapper.Price) : 0;
        DiscountSize = MathF.Abs(value);
        _discountPriceText.Text = hasComparison ? discountedProductWrapper.PriceText : "";
        _discountSizeText?.Text = hasComparison ? string.Format(CultureInfo.InvariantCulture, _discountTextFormat, value) : "";
    }
}
