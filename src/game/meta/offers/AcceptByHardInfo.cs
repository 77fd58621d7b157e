using _vorn.Currencies;

namespace _vorn.Meta;

/// <summary>A price in hard currency and the label that shows it. A price of 0 is no offer.</summary>
public sealed class AcceptByHardInfo(Label costText, int cost, string costTextFormat = "{0}<sprite=0>")
{
    private readonly Label _acceptByHardCostText = costText;
    private readonly string _acceptByHardCostTextFormat = costTextFormat;
    private readonly int _acceptByHardCost = cost;

    public int Cost => _acceptByHardCost;

    public bool IsOffered(HardCurrencyManager gate) => Cost != 0 && gate.IsAvailable;

    public void UpdatePrice() =>
        _acceptByHardCostText.Text = string.Format(CultureInfo.InvariantCulture, _acceptByHardCostTextFormat, Cost);
}
