namespace _vorn.IAPs;

/// <summary>What an offer gives, sorted by kind for the screens.</summary>
public sealed class IAPPayoutsWrapper
{
    private readonly OrderedDictionary<string, double> _currencies = [];
    private readonly List<string> _skins = [];

    public IAPPayoutsWrapper(Product product)
    {
        NoAds = product.HasNoAds();
        product.GetSkins(_skins);
        product.GetCurrencies(_currencies);
    }

    public IAPPayoutsWrapper(ProductCatalogItem item)
    {
        NoAds = item.HasNoAds();
        item.GetSkins(_skins);
        item.GetCurrencies(_currencies);
    }

    public bool NoAds { get; }

    /// <summary>Quantities by currency id, in payout order.</summary>
    public IReadOnlyDictionary<string, double> Currencies => _currencies;

    public IReadOnlyList<string> Skins => _skins;
}
