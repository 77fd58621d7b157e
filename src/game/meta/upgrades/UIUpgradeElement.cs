/*
 * Shows one upgrade's value, level and price, and sells the next level when the card is clicked.
 * Construct must run before the card is enabled, as it chooses the strategy that answers for
 * level, price and values. A coin update leads through UpdateVisual and SetAvailable to SetAds,
 * which picks the visible price panel. That path can only keep or end the second offer; switching
 * it on takes a call to SetAds from outside. A click tests the same state as SetAds, so it pays in
 * the way that the visible panel names.
 */
using _project.Analytics;
using _vorn.Currencies;
using _vorn.SkinSystem;
using Nerovan.Advertisement;
using Nerovan.Currency;
using Soltrane.Analytics;

namespace _vorn.Meta.UpgradeElements;

/// <summary>A card that sells an upgrade's next level: for coins or, as its second offer, an advertisement or gems.</summary>
public sealed class UIUpgradeElement(
    EUpgradeType upgradeType,
    Button upgradeButton,
    UIUpgradeElement.Texts texts,
    UIUpgradeElement.Panels panels,
    AcceptByHardInfo acceptByHardInfo,
    SimpleNotifierPendulum notifierPendulum,
    Color activeTextColor,
    Color inactiveTextColor,
    string softCostTextFormat = "{0}") : SceneComponent
{
    private const float BounceTime = 0.1f;

    private readonly EUpgradeType _upgradeType = upgradeType;
    private readonly Button _upgradeButton = upgradeButton;
    private readonly Label _valueText = texts.Value;
    private readonly Label _levelText = texts.Level;
    private readonly Label _diffText = texts.Diff;
    private readonly Label _softCostText = texts.SoftCost;
    private readonly string _softCostTextFormat = softCostTextFormat;
    private readonly Label[] _textToRecolor = texts.ToRecolor;
    private readonly Color _activeTextColor = activeTextColor;
    private readonly Color _inactiveTextColor = inactiveTextColor;
    private readonly UIElement _blockImage = panels.Block;
    private readonly UIElement _acceptBySoftPanel = panels.AcceptBySoft;
    private readonly UIElement _acceptByAdsPanel = panels.AcceptByAds;
    private readonly UIElement _acceptByHardPanel = panels.AcceptByHard;
    private readonly SimpleNotifierPendulum _notifierPendulum = notifierPendulum;
    private readonly AcceptByHardInfo _acceptByHardInfo = acceptByHardInfo;
    private MetaController _meta = null!;
    private Advertisement _advertisement = null!;
    private HardCurrencyManager _hardCurrencyManager = null!;
    private IUpgradeElementStrategy _strategy = null!;
    private Currency _soft = null!;
    private Currency _hard = null!;
    /// <summary>
    /// True while the second offer is on, even when that offer is paid in gems and not with an
    /// advertisement.
    /// </summary>
    private bool _isForAds;
    private bool _isAvailable;
    private bool _isWatching;

    /// <summary>The next level's price in coins.</summary>
    public float Cost => _strategy.GetCost();

    /// <summary>
    /// Asked anew at each read, while the panels change only in SetAds. That is why
    /// OnHardAvailableChanged calls SetAds again with an unchanged flag.
    /// </summary>
    private bool IsOfferedByHard => _acceptByHardInfo.IsOffered(_hardCurrencyManager);

    private string TypeName => _upgradeType.ToParameter();

    public void Construct(
        MetaController meta,
        CurrencyManager currencyManager,
        Advertisement advertisement,
        HardCurrencyManager hardCurrencyManager)
    {
        _meta = meta;
        _advertisement = advertisement;
        _hardCurrencyManager = hardCurrencyManager;
        _soft = currencyManager.Require(CurrenciesKeys.SOFT);
        _hard = currencyManager.Require(CurrenciesKeys.HARD);
        // None has no strategy, so a card built with it fails here and not at its first click.
        _strategy = _upgradeType switch
        {
            EUpgradeType.Start => new StartUpgradeElementStrategy(meta),
            EUpgradeType.Spawn => new SpawnUpgradeElementStrategy(meta),
            EUpgradeType.Offline => new OfflineUpgradeElementStrategy(meta),
            _ => throw new ArgumentOutOfRangeException(nameof(_upgradeType), _upgradeType, null),
        };
    }

    public void UpdateVisual()
    {
        // The gain is the next value less this one: going from 1.5 to 1.75 shows 1.5 and +0.25.
        // Both are rounded to two decimals at most.
        var value = _strategy.GetCurrentValue();
        SetAvailable(_soft.IsEnough(Cost));
        _valueText.Text = FormattableString.Invariant($"{value:#.##}");
        _softCostText.Text = string.Format(CultureInfo.InvariantCulture, _softCostTextFormat, Cost);
        _diffText.Text = FormattableString.Invariant($"+{_strategy.GetNextValue() - value:0.##}");
        _levelText.Text = FormattableString.Invariant($"LVL {_strategy.GetLevel()}");
        _acceptByHardInfo.UpdatePrice();
    }

    /// <summary>Switches the second offer on or off.</summary>
    public void SetAds(bool isActive)
    {
        // Stored before UpdateBlock, which reads it to decide whether the card can be clicked.
        _isForAds = isActive;
        UpdateBlock();
        _acceptBySoftPanel.SetActive(!isActive);
        _acceptByAdsPanel.SetActive(isActive && !IsOfferedByHard);
        _acceptByHardPanel.SetActive(isActive && IsOfferedByHard);
    }

    /// <summary>Starts or stops the swinging that draws the eye to the advertisement.</summary>
    public void ShowAdsFx(bool toggle)
    {
        _notifierPendulum.StopFx();
        if (toggle)
            _notifierPendulum.StartFx(delay: 3, beats: 3);
    }

    protected override void OnCreate() => _upgradeButton.Clicked += OnAcceptButtonClicked;

    protected override void OnEnable()
    {
        _soft.Updated += OnSoftUpdated;
        _hardCurrencyManager.AvailableChanged += OnHardAvailableChanged;
        UpdateVisual();
    }

    protected override void OnDisable()
    {
        _soft.Updated -= OnSoftUpdated;
        _hardCurrencyManager.AvailableChanged -= OnHardAvailableChanged;
    }

    private void OnSoftUpdated(Currency currency, float decrease) => UpdateVisual();

    private void OnHardAvailableChanged(bool isAvailable) => SetAds(_isForAds);

    private void SetAvailable(bool isEnough)
    {
        _isAvailable = isEnough;
        foreach (var text in _textToRecolor)
            text.Color = isEnough ? _activeTextColor : _inactiveTextColor;
        // Never switches the second offer on; it stays only if it was on and the coins still fall
        // short. At a price of 100, 80 coins keep it and 120 end it. _isAvailable has to be set by
        // now, since SetAds leads to UpdateBlock.
        SetAds(_isForAds && !isEnough);
    }

    private void UpdateBlock()
    {
        // A card that the coins do not cover stays clickable while the second offer is on, because
        // an advertisement or gems can still pay for it.
        _upgradeButton.Interactable = _isAvailable || _isForAds;
        _blockImage.SetActive(!_upgradeButton.Interactable);
    }

    private void OnAcceptButtonClicked()
    {
        Bounce();
        if (!_isForAds)
            UpgradeBySoft();
        else if (IsOfferedByHard)
            UpgradeByHard();
        else
            UpgradeByAds();
    }

    private void UpgradeBySoft()
    {
        if (_soft.IsEnough(Cost))
            Buy(_soft, Cost, ECostType.SOFT);
    }

    private void UpgradeByHard()
    {
        // Too few gems open the bank and buy nothing, so the player has to click again afterwards.
        if (_hard.IsEnough(_acceptByHardInfo.Cost))
            Buy(_hard, _acceptByHardInfo.Cost, ECostType.HARD);
        else
            _hardCurrencyManager.OpenBank();
    }

    private void UpgradeByAds()
    {
        // Further clicks are dropped while a video is pending. The flag falls in the last callback
        // passed below, not in OnVideoWatched.
        if (_isWatching)
            return;

        _isWatching = true;
        _advertisement.ShowRewardedVideo(OnVideoWatched, null, () => _isWatching = false, "increase_" + TypeName);
    }

    private void OnVideoWatched()
    {
        // The 1 goes to tracking only; no currency is spent on this path.
        Increase(1, ECostType.ADS);
        Bounce();
    }

    /// <summary>
    /// The price arrives as a value because Cost follows the level: read after Increase, it would
    /// be the price of the level after. The exact price is spent but its whole part is tracked, so
    /// 12.7 is reported as 12.
    /// </summary>
    private void Buy(Currency currency, float price, ECostType costType)
    {
        Increase((int)price, costType);
        currency.Spend(price);
        CurrenciesAnalytics.TrackCurrencySpend(
            currency, (int)price, AnalyticsKeys.UPGRADE, TypeName, 1, AnalyticsKeys.UPGRADES, AnalyticsKeys.MENU_VIEW);
    }

    private void Increase(int cost, ECostType costType)
    {
        _strategy.Increase(costType);
        _meta.TrackUpgradeEvent(_upgradeType, cost, costType, AnalyticsKeys.MENU_VIEW);
    }

    private void Bounce()
    {
        // Ends a bounce that is still running, which the owner set below makes possible, so quick
        // clicks do not pile up. The new bounce starts from the scale reached and is back at 1
        // after 0.2 seconds.
        Object.KillTweens();
        Tween.Sequence()
            .Append(Object.TweenScale(new Vector2(1.15f, 0.75f), BounceTime))
            .Append(Object.TweenScale(1, BounceTime))
            .SetOwner(Object);
    }

    /// <summary>The card's labels: the value now, the level, what the next level adds, and its price in coins.</summary>
    public sealed record Texts(Label Value, Label Level, Label Diff, Label SoftCost)
    {
        /// <summary>Those whose colour tells whether the coins cover the price.</summary>
        public Label[] ToRecolor { get; init; } = [];
    }

    /// <summary>The three ways to pay, of which one shows, and what covers a card that cannot be used.</summary>
    public sealed record Panels(UIElement AcceptBySoft, UIElement AcceptByAds, UIElement AcceptByHard, UIElement Block);

    private static class AnalyticsKeys
    {
        public const string UPGRADE = "upgrade";
        public const string UPGRADES = "upgrades";
        public const string MENU_VIEW = "menu_view";
    }
}
