/*
 * Collects the upgrade cards among its children when created and, while enabled, compares the
 * coins with each card's price on every coin update. A card's own refresh cannot switch its second
 * offer on, so this comparison does it. ResetElements runs before CheckElements to turn the offers
 * off and redraw the cards at their present prices.
 */
using _vorn.SkinSystem;
using Nerovan.Currency;

namespace _vorn.Meta.UpgradeElements;

/// <summary>Switches the upgrade cards below it to their second offer while the player's coins do not cover them.</summary>
public sealed class UIUpgradeElementsController : SceneComponent
{
    private MetaController _meta = null!;
    private Currency _soft = null!;
    private List<UIUpgradeElement> _elements = [];

    public void Construct(MetaController meta, CurrencyManager currencyManager)
    {
        _meta = meta;
        _soft = currencyManager.Require(CurrenciesKeys.SOFT);
    }

    protected override void OnCreate() => _elements = [.. Object.GetAllInChildren<UIUpgradeElement>()];

    protected override void OnEnable()
    {
        _meta.Upgraded += OnUpgraded;
        _soft.Updated += OnSoftUpdated;
        ResetElements();
        CheckElements();
    }

    protected override void OnDisable()
    {
        _meta.Upgraded -= OnUpgraded;
        _soft.Updated -= OnSoftUpdated;
    }

    private void OnSoftUpdated(Currency currency, float decrease) => CheckElements();

    private void OnUpgraded(EUpgradeType type, ECostType costType)
    {
        // An advertisement or gems leave the coins as they are, so no coin update would refresh
        // the cards. A purchase with coins changes them and needs no extra reset.
        if (costType is ECostType.ADS or ECostType.HARD)
        {
            ResetElements();
            CheckElements();
        }

        Audio.Play(SoundsKeys.Upgrade);
    }

    private void ResetElements()
    {
        foreach (var element in _elements)
        {
            element.SetAds(false);
            element.UpdateVisual();
        }
    }

    private void CheckElements() => _elements.ForEach(element => element.SetAds(!_soft.IsEnough(element.Cost)));

    private static class SoundsKeys
    {
        public const string Upgrade = "upgrade";
    }
}
