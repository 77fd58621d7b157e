/*
 * Runs the win screen from the owed reward to the way out. Each showing reads the amount from
 * UnclaimedReward and picks the multiplier to offer; accepting raises the amount, and refusing or
 * continuing claims it. The current amount is both what the label counts to and what the claim
 * pays, so the two change together. After the claim the player goes to the fillbox, to the offer
 * without advertisements, or through an interstitial to the menu.
 */
using _project.Analytics;
using _vorn.Gameplays;
using _vorn.IAPs.UI;
using _vorn.SkinSystem;
using Nerovan.Advertisement;

namespace _vorn.Meta;

/// <summary>Offers to multiply the reward of a won stage, pays it when it is claimed, and leads on.</summary>
public sealed class UIWin(
    View view,
    Label rewardText,
    UIOfferButtons buttons,
    UIWin.IncreasedRewardInfo increasedRewardByAdsInfo,
    UIWin.IncreasedRewardInfo increasedRewardByHardInfo) : SceneComponent
{
    public const string Placement = "multiply_soft_on_win";

    private readonly View _view = view;
    private readonly Label _rewardText = rewardText;
    private readonly UIOfferButtons _buttons = buttons;
    private readonly IncreasedRewardInfo _increasedRewardByAdsInfo = increasedRewardByAdsInfo;
    private readonly IncreasedRewardInfo _increasedRewardByHardInfo = increasedRewardByHardInfo;
    private UnclaimedReward _reward = null!;
    private Advertisement _advertisement = null!;
    private EventUIDispatcher _uiDispatcher = null!;
    private GameplayDataController _gameplayData = null!;
    private Fillbox _fillbox = null!;
    private UINoAdsOfferView _noAdsOffer = null!;
    private int _completedLevelNum = 1;
    private float _currentReward;
    /// <summary>
    /// Belongs to the offer on show, and takes effect only if that offer is accepted.
    /// </summary>
    private float _currentRewardScaler = 1;
    private ECostType _currentRewardScalerReason;

    public void Construct(
        UnclaimedReward reward,
        Advertisement advertisement,
        EventUIDispatcher uiDispatcher,
        GameplayDataController gameplayData,
        Fillbox fillbox,
        UINoAdsOfferView noAdsOffer)
    {
        _reward = reward;
        _advertisement = advertisement;
        _uiDispatcher = uiDispatcher;
        _gameplayData = gameplayData;
        _fillbox = fillbox;
        _noAdsOffer = noAdsOffer;
    }

    protected override void OnCreate()
    {
        _view.ShowStarted += SetupBeforeShow;
        _buttons.Accepted += ApplyReward;
        _buttons.Declined += OnClaimClick;
        _buttons.Continued += OnClaimClick;
    }

    private void SetupBeforeShow()
    {
        // The counter has already moved on to the next stage.
        _completedLevelNum = _gameplayData.AbsoluteLevelNum - 1;
        // Starts afresh from what is owed, since the view can be shown again; a reward that was
        // already claimed counts as 0.
        ChangeReward(0, _reward.Soft);
        // Stays so unless a multiplier is accepted, so a plain claim is reported as having cost
        // nothing.
        _currentRewardScalerReason = ECostType.NONE;

        // ShowOffer picks its button by the same property, so the label and scaler chosen here
        // belong to the button that appears.
        var offer = _buttons.IsOfferedByHard ? _increasedRewardByHardInfo : _increasedRewardByAdsInfo;
        offer.ChangeReward(_currentReward);
        _currentRewardScaler = offer.Scaler;
        _buttons.ShowOffer();
    }

    private void ChangeReward(float from, float to)
    {
        _currentReward = to;
        _rewardText.CountReward(from, to);
    }

    private void ApplyReward(ECostType costType)
    {
        // The buttons are locked when the acceptance arrives, and this opens the only step left,
        // which is to continue.
        _buttons.ShowContinue();
        // Both arguments are worked out before the field changes: 50 with a scaler of 3 counts
        // from 50 to 150, and 150 becomes the amount to claim.
        ChangeReward(_currentReward, _currentReward * _currentRewardScaler);
        _currentRewardScalerReason = costType;
        // Gems are taken in this frame, so they buy what a restart pays; a video watched in vain costs the player less.
        if (costType == ECostType.HARD)
            _reward.OweMultiplied(_currentReward, costType);
        CollectorAnalytics.TrackItemReceive(AnalyticsKeys.WIN_MULTIPLY, AnalyticsKeys.MULTIPLY, 1, costType, AnalyticsKeys.WIN);
    }

    /// <summary>
    /// UIOfferButtons locks itself before it raises either event, so one press claims once. The
    /// payment comes ahead of the branches and so does not depend on which exit follows. A full
    /// fillbox takes precedence, and then neither the interstitial nor the menu is requested from
    /// here.
    /// </summary>
    private void OnClaimClick()
    {
        GetReward(_currentReward);
        if (_fillbox.IsFull)
            _fillbox.InitialProgressCheck();
        else if (_noAdsOffer.IsAvailable && _noAdsOffer.IsLevelAfterThatNeedShowOffer(_completedLevelNum))
            _noAdsOffer.Show(OnNoAdsOfferHidden);
        else
            LeaveThroughInterstitial();
    }

    /// <summary>
    /// After an advertisement the stored record still holds the plain amount, so the multiplied one
    /// has to be passed in.
    /// </summary>
    private void GetReward(float reward) => _reward.Claim(reward, _currentRewardScalerReason);

    /// <summary>
    /// A player who took the offer goes straight to the menu, without an interstitial.
    /// </summary>
    private void OnNoAdsOfferHidden(bool wasTaken)
    {
        if (wasTaken)
            GoToMenu();
        else
            LeaveThroughInterstitial();
    }

    /// <summary>
    /// The menu is the callback of the advertisement, and the level passed is the one just won, not
    /// the next.
    /// </summary>
    private void LeaveThroughInterstitial() =>
        _advertisement.TryShowInterstitial(GoToMenu, "win_continue_click", _completedLevelNum);

    private void GoToMenu() => _uiDispatcher.Raise(EventUIDispatcher.UIFlowKeys.GO_TO_MENU);

    /// <summary>A multiplier and the label that shows what it would pay.</summary>
    public sealed class IncreasedRewardInfo(Label increasedRewardText, int scaler = 3, string iconSpriteId = "<sprite=0>")
    {
        private readonly Label _increasedRewardText = increasedRewardText;
        private readonly int _scaler = scaler;
        private readonly string _iconSpriteId = iconSpriteId;

        public int Scaler => _scaler;

        /// <summary>
        /// With a scaler of 3 a reward of 50 reads 150 before the icon. The rounding is for the
        /// text alone; ApplyReward multiplies the unrounded amount.
        /// </summary>
        public void ChangeReward(float reward) =>
            _increasedRewardText.Text = FormattableString.Invariant($"{(_scaler * reward).Rounded()} {_iconSpriteId}");
    }

    private static class AnalyticsKeys
    {
        public const string WIN = "win";
        public const string WIN_MULTIPLY = "win_multiply";
        public const string MULTIPLY = "multiply";
    }
}
