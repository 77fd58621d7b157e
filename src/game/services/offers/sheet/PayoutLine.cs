using _vorn.IAPs;
using _vorn.SkinSystem;
using Nerovan.Currency;

namespace Nerovan.Purchases;

/// <summary>One thing that an offer grants, as the purchase sheet lists it: a small picture and a few words.</summary>
public sealed record PayoutLine(Sprite? Picture, Color Tint, string Text)
{
    /// <summary>
    /// What the payout layer grants, in payout order: a currency that the game has, no ads, a skin of the catalogue. The rest
    /// grants nothing and is left out.
    /// </summary>
    public static IEnumerable<PayoutLine> Of(Product product) => product.definition.payouts.Select(Of).OfType<PayoutLine>();

    private static PayoutLine? Of(PayoutDefinition payout) =>
        payout.IsCurrency() ? Currency(payout.subtype, payout.quantity)
        : payout.IsNoAds() ? Icon("no-ads", Theme.Alert, "No ads")
        : payout.IsSkin() ? Skin(payout.data)
        : null;

    private static PayoutLine? Currency(string id, double quantity)
    {
        var amount = quantity.ToString("#,0.##", CultureInfo.InvariantCulture);
        return id switch
        {
            _ when App.Content.All<CurrencyConfig>().All(currency => currency.Type != id) => null,
            CurrenciesKeys.SOFT => Icon("coin", Color.White, $"{amount} coins"),
            CurrenciesKeys.HARD => Icon("gem", Color.White, $"{amount} gems"),
            _ => new PayoutLine(null, Color.White, $"{amount} {id}"),
        };
    }

    private static PayoutLine? Skin(string id) =>
        App.Content.Get<SkinCatalogueConfig>().Skins.FirstOrDefault(skin => skin.Id == id) switch
        {
            BuildingSkin building => new PayoutLine(building.SpawnerSkin, Theme.Accent, $"{Title(id)} building"),
            FighterSkin fighter => new PayoutLine(fighter.Skin, Theme.Accent, $"{Title(id)} fighters"),
            ColorSkin => Icon("crown", Theme.Advertisement, $"{Title(id)} colour"),
            StyleSkin style => Icon("crown", Theme.Advertisement, $"{style.Name} map"),
            _ => null,
        };

    private static PayoutLine Icon(string name, Color tint, string text) => new(App.Content.Sprite($"icons/{name}"), tint, text);

    private static string Title(string id) => id == "" ? id : char.ToUpperInvariant(id[0]) + id[1..];
}
