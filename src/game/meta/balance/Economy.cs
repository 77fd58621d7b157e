using Nerovan.Currency;

/// <summary>Flat amounts that do not depend on the level, unlike those of <see cref="MetaController"/>.</summary>
public sealed class Economy(
    int winSoftReward = 25,
    int addCurrencyAmount = 175,
    int winMult = 3,
    int ratingWinAmount = 15,
    int ratingLoseAmount = 5,
    float percentToEarnWithAds = 0.2f) : SceneComponent
{
    private readonly int _winSoftReward = winSoftReward;
    private readonly int _addCurrencyAmount = addCurrencyAmount;
    private readonly int _winMult = winMult;
    private readonly int _ratingWinAmount = ratingWinAmount;
    private readonly int _ratingLoseAmount = ratingLoseAmount;
    private readonly float _percentToEarnWithAds = percentToEarnWithAds;
    private Currency _soft = null!;

    public int WinSoftReward => _winSoftReward;

    public int AddCurrencyAmount => _addCurrencyAmount;

    public int WinMult => _winMult;

    public int RatingWinAmount => _ratingWinAmount;

    public int RatingLoseAmount => _ratingLoseAmount;

    public void Construct(CurrencyManager currencyManager) => _soft = currencyManager.Require(CurrenciesKeys.SOFT);

    /// <summary>Whether the coins cover a price but for the share that an advertisement could earn.</summary>
    public bool IsEnoughWithLimit(int price) => _soft.IsEnough(price - _percentToEarnWithAds * price);
}
