/*
 * Reads titles, descriptions and prices through matching overloads, one set for a store product
 * and one for a catalogue item. Overloads that return a decimal give the bare amount, and those
 * that return a string give text to show. Except for the store's own price string, price texts all
 * end in the formatter at the bottom.
 */
namespace Nerovan.Purchases.Extensions;

/// <summary>The texts and prices of an offer, from the store's product or else from the catalogue.</summary>
public static class IapProductInfoProvider
{
    public static string GetProductTitle(Product product) => product.metadata.localizedTitle;

    public static string GetProductDescription(Product product) => product.metadata.localizedDescription;

    public static decimal GetProductPrice(Product product) => product.metadata.localizedPrice;

    /// <summary>
    /// The store's text is used as it comes; otherwise the localized amount is formatted here with
    /// its ISO currency code in place of a symbol.
    /// </summary>
    public static string GetProductPrice(Product product, bool useLocalizedString) => useLocalizedString
        ? product.metadata.localizedPriceString
        : GetProductPrice(GetProductPrice(product), product.metadata.isoCurrencyCode);

    public static string GetProductTitle(ProductCatalogItem item) => item.defaultDescription.Title;

    public static string GetProductDescription(ProductCatalogItem item) => item.defaultDescription.Description;

    public static decimal GetProductPrice(ProductCatalogItem item) => item.googlePrice;

    public static string GetProductPrice(ProductCatalogItem item, string currencySymbol) =>
        GetProductPrice(GetProductPrice(item), currencySymbol);

    /// <summary>In the player's number format, such as "USD 1.99".</summary>
    public static string GetProductPrice(decimal value, string currencySymbol)
    {
        // The culture's own format is shared and may be read-only, so the symbol is changed on a
        // copy.
        var format = (NumberFormatInfo)CultureInfo.CurrentCulture.NumberFormat.Clone();
        // The spaces part the symbol from the digits whether the culture puts it before or after
        // them, and Trim drops the outer one. For 1.99 and "USD", US English gives " USD 1.99" and
        // then "USD 1.99".
        format.CurrencySymbol = $" {currencySymbol} ";
        return value.ToString("C", format).Trim();
    }
}
