using _vorn.IAPs;

namespace Nerovan.Purchases.UI;

/// <summary>The amount of an offer's first currency that has a slot here. Without one the panel is hidden.</summary>
public sealed class UICurrenciesPayoutsWidget(UIElement panel, params UICurrenciesPayoutsWidget.RewardInfo[] rewards)
    : UIBaseIapPayoutsWidget
{
    private readonly RewardInfo[] _rewards = rewards;

    public override void TryUpdateProductInfo(IAPPayoutsWrapper payoutsWrapper)
    {
        foreach (var (currency, quantity) in payoutsWrapper.Currencies)
        {
            if (Array.Find(_rewards, reward => reward.Subtype == currency) is not { } slot)
                continue;

            slot.RewardsAmountText.Text = string.Format(CultureInfo.InvariantCulture, slot.RewardsFormat, quantity);
            panel.SetActive(true);
            return;
        }

        panel.SetActive(false);
    }

    /// <summary>Where and how the currency whose id is the subtype is written.</summary>
    public sealed record RewardInfo(string Subtype, Label RewardsAmountText, string RewardsFormat = "{0:F0}");
}
