/*
 * Gathers the texts and the price of one offer into an immutable value, so that widgets need not
 * know whether they came from the store or the catalogue. Each constructor reads its source
 * through the statically imported IapProductInfoProvider.
 */
using static Nerovan.Purchases.Extensions.IapProductInfoProvider;

namespace Nerovan.Purchases.Extensions;

/// <summary>What a screen shows of one offer.</summary>
public sealed record IAPProductWrapper(string ProductId, string Title, string Description, string PriceText, decimal Price)
{
    /// <summary>
    /// The title is normalized only here, as catalogue titles carry no store suffix. The two price
    /// calls differ by overload: with the flag it is the text, without it the decimal.
    /// </summary>
    public IAPProductWrapper(Product product, bool useLocalizedString)
        : this(
            product.definition.id,
            NormalizeLocalizedTitle(GetProductTitle(product)),
            GetProductDescription(product),
            GetProductPrice(product, useLocalizedString),
            GetProductPrice(product))
    {
    }

    public IAPProductWrapper(ProductCatalogItem item, string currencySymbol)
        : this(
            item.id,
            GetProductTitle(item),
            GetProductDescription(item),
            GetProductPrice(item, currencySymbol),
            GetProductPrice(item))
    {
    }

    /// <summary>Cuts off the parentheses in which stores append the game's name.</summary>
    public static string NormalizeLocalizedTitle(string? title)
    {
        if (title is not [.., ')'])
            return title ?? "";

        // Scans from the end until the last group closes, so nested parentheses go as a whole and
        // earlier ones stay. "Gems (Big) (My Game)" reaches depth 1 at the last character and 0 at
        // the "(" before "My", which leaves "Gems (Big) ".
        var depth = 0;
        for (var i = title.Length - 1; i >= 0; i--)
        {
            depth += title[i] switch { ')' => 1, '(' => -1, _ => 0 };
            if (depth == 0)
                return title[..i];
        }

        // Reached when the parentheses do not balance: "Gems)" stays at depth 1 to the start and
        // is returned unchanged.
        return title;
    }
}
