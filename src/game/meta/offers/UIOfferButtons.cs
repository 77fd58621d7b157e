using _vorn.Currencies;
using _vorn.IAPs.UI;
using _vorn.SkinSystem;
using Nerovan.Advertisement;
using Nerovan.Currency;

namespace _vorn.Meta;

/// <summary>
/// The buttons under a reward: take more for an advertisement (or for hard currency, while that is offered), refuse, or
/// go on. Every press locks them all until its outcome is known, so nothing is paid or charged twice.
/// </summary>
public sealed class UIOfferButtons(
    Button acceptByAdsButton,
    Button acceptByHardButton,
    AcceptByHardInfo acceptByHardInfo,
    Button noThanksButton,
    Button continueButton,
    string placement) : SceneComponent
{
    private readonly Button _acceptByAdsButton = acceptByAdsButton;
    private readonly Button _acceptByHardButton = acceptByHardButton;
    private readonly AcceptByHardInfo _acceptByHardInfo = acceptByHardInfo;
    private readonly Button _noThanksButton = noThanksButton;
    private readonly Button _continueButton = continueButton;
    private readonly string _placement = placement;
    private Advertisement _advertisement = null!;
    private HardCurrencyManager _hardCurrencyManager = null!;
    private Currency _hard = null!;
    private Stage _stage;

    /// <summary>The player has asked for the offer. <see cref="Accepted"/> or <see cref="Failed"/> follows.</summary>
    public event Action? Requested;

    /// <summary>The offer is the player's. The buttons stay locked until the screen shows what comes next.</summary>
    public event Action<ECostType>? Accepted;

    /// <summary>The advertisement was not watched to its end, and the offer stands again.</summary>
    public event Action? Failed;

    /// <summary>The player was short of hard currency. The offer still stands.</summary>
    public event Action<UIBankView>? BankOpened;

    public event Action? Declined;

    public event Action? Continued;

    private enum Stage { Locked, Offering, Watching, Continuing }

    /// <summary>Asked before an advertisement is requested; false ignores the press.</summary>
    public Func<bool> CanWatch { get; set; } = () => true;

    public Button NoThanksButton => _noThanksButton;

    public int HardCost => _acceptByHardInfo.Cost;

    public bool IsOfferedByHard => _acceptByHardInfo.IsOffered(_hardCurrencyManager);

    public void Construct(Advertisement advertisement, CurrencyManager currencyManager, HardCurrencyManager hardCurrencyManager)
    {
        _advertisement = advertisement;
        _hardCurrencyManager = hardCurrencyManager;
        _hard = currencyManager.Require(CurrenciesKeys.HARD);
    }

    public void ShowOffer()
    {
        _acceptByHardInfo.UpdatePrice();
        Show(Stage.Offering, _noThanksButton, IsOfferedByHard ? _acceptByHardButton : _acceptByAdsButton);
    }

    public void ShowContinue() => Show(Stage.Continuing, _continueButton);

    public void HideAll() => Show(Stage.Locked, leave: null);

    /// <summary>Refuses the offer as its button does, if it still stands.</summary>
    public void Decline() => Leave(Stage.Offering, Declined);

    protected override void OnCreate()
    {
        _acceptByAdsButton.Clicked += AcceptByAds;
        _acceptByHardButton.Clicked += AcceptByHard;
        _noThanksButton.Clicked += Decline;
        _continueButton.Clicked += () => Leave(Stage.Continuing, Continued);
    }

    private void Show(Stage stage, Button? leave, Button? accept = null)
    {
        foreach (var button in (Button[])[_acceptByAdsButton, _acceptByHardButton, _noThanksButton, _continueButton])
        {
            if (button == leave || button == accept)
                button.ShowPanel();
            else
                button.HidePanel();
        }

        Object.GetInParents<View>()?.BackButton = leave;
        Enter(stage);
    }

    private void Enter(Stage stage)
    {
        _stage = stage;
        Object.Require<UIElement>().Interactable = stage is Stage.Offering or Stage.Continuing;
    }

    private void Leave(Stage from, Action? outcome)
    {
        if (_stage != from)
            return;

        Enter(Stage.Locked);
        outcome?.Invoke();
    }

    private void AcceptByAds()
    {
        if (_stage != Stage.Offering || !CanWatch())
            return;

        Enter(Stage.Watching);
        Requested?.Invoke();
        if (!_advertisement.ShowRewardedVideo(OnVideoWatched, OnVideoFailed, null, _placement))
            OnVideoFailed();
    }

    private void OnVideoWatched() => Leave(Stage.Watching, () => Accepted?.Invoke(ECostType.ADS));

    private void OnVideoFailed()
    {
        if (_stage != Stage.Watching)
            return;

        Enter(Stage.Offering);
        Failed?.Invoke();
    }

    private void AcceptByHard()
    {
        if (_stage != Stage.Offering)
            return;

        if (!_hard.IsEnough(HardCost))
        {
            var bank = _hardCurrencyManager.OpenBank();
            BankOpened?.Invoke(bank);
            return;
        }

        Enter(Stage.Locked);
        Requested?.Invoke();
        Accepted?.Invoke(ECostType.HARD);
        _hard.Spend(HardCost);
    }
}
