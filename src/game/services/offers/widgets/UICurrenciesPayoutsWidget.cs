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
            if (Array.Find(_rewards, reward => reward.Shows(currency)) is not { } slot)
                continue;

            slot.Write(quantity);
            panel.SetActive(true);
            return;
        }

        panel.SetActive(false);
    }

    /// <summary>Where and how the currency whose id is the subtype is written.</summary>
    public sealed class RewardInfo(string subtype, Label rewardsAmountText, string rewardsFormat = "{0:F0}")
    {
        private readonly string _subtype = subtype;
        private readonly Label _rewardsAmountText = rewardsAmountText;
        private readonly string _rewardsFormat = rewardsFormat;

        public bool Shows(string currency) => currency == _subtype;

        public void Write(double quantity) =>
            _rewardsAmountText.Text = string.Format(CultureInfo.InvariantCulture, _rewardsFormat, quantity);
    }
}
