/*
 * Showing the view first records whether the box is full and whether new skins remain, and those
 * two answers steer the rest. With no new skins the empty box appears at once. Otherwise the gift
 * shakes, and then a full box is drawn, revealed and offered, while an unfilled one just lets the
 * player continue. Accepting unlocks the skins and leads to the continue button; declining or
 * continuing goes through an interstitial to the menu.
 */
using _project.Analytics;
using _vorn.Gameplays;
using _vorn.SkinSystem;
using _vorn.SkinSystem.UI;
using Nerovan.Advertisement;
using Nerovan.Extensions;
using Nerovan.Rate;

namespace _vorn.Meta;

/// <summary>Opens a full reward box into a skin and offers it. A skin that is refused stays locked in the store.</summary>
/// <remarks>A full box is emptied only once its skin has been drawn and stored, so a run that ends while the gift shakes
/// opens the box again at the next start.</remarks>
public sealed class UIFillboxView(
    View view,
    UIOfferButtons buttons,
    UIElement storeElementHolder,
    UIElement giftImage,
    UIElement noElementsText,
    UIElement notFullText) : SceneComponent
{
    public const string Placement = "fillbox-receive-skin";

    private const float OpeningTime = 1;
    private const float GiftFadeTime = 0.4f;
    private const float ShowcaseSide = 210;

    private readonly View _view = view;
    private readonly UIOfferButtons _buttons = buttons;
    private readonly UIElement _storeElementHolder = storeElementHolder;
    private readonly UIElement _giftImage = giftImage;
    private readonly UIElement _noElementsText = noElementsText;
    private readonly UIElement _notFullText = notFullText;
    /// <summary>
    /// The skins of the present showing: filled by the draw, unlocked on acceptance and cleared at
    /// the next show.
    /// </summary>
    private readonly List<VornSkin> _skins = [];
    private Fillbox _fillbox = null!;
    private SkinCatalogue _skinSystem = null!;
    private SkinManager _skinManager = null!;
    private Advertisement _advertisement = null!;
    private EventUIDispatcher _uiDispatcher = null!;
    private GameplayDataController _gameplayData = null!;
    private RateUs _rateUs = null!;
    /// <summary>
    /// A snapshot taken as the show starts, since emptying the box changes what it would answer
    /// later.
    /// </summary>
    private bool _fillboxWasFull;
    private bool _isThereContent;

    public void Construct(
        Fillbox fillbox,
        SkinCatalogue skinSystem,
        SkinManager skinManager,
        Advertisement advertisement,
        EventUIDispatcher uiDispatcher,
        GameplayDataController gameplayData,
        RateUs rateUs)
    {
        _fillbox = fillbox;
        _skinSystem = skinSystem;
        _skinManager = skinManager;
        _advertisement = advertisement;
        _uiDispatcher = uiDispatcher;
        _gameplayData = gameplayData;
        _rateUs = rateUs;
    }

    protected override void OnCreate()
    {
        _view.ShowStarted += SetupBeforeShow;
        _view.ShowFinished += SetupAfterShow;
        // Stops a pending opening, so that a view closed during the shake does not draw a reward.
        _view.HideStarted += this.KillTweens;
        // The showcases stay until the view has gone, so they do not vanish while it is still
        // hiding.
        _view.HideFinished += _storeElementHolder.DestroyAllChildren;
        _buttons.Accepted += ApplyReward;
        _buttons.Declined += () => Leave("fillbox-nothanks-click");
        _buttons.Continued += () => Leave("fillbox-continue-click");
    }

    private void SetupBeforeShow()
    {
        _skins.Clear();
        _isThereContent = _skinSystem.IsNewContentAvailable();
        _fillboxWasFull = _fillbox.IsFull;
        // With nothing left to win, a box left full would open this screen again at each start.
        if (_fillboxWasFull && !_isThereContent)
            _fillbox.Reset();

        _buttons.HideAll();
        _giftImage.Alpha = 1;
        _noElementsText.SetActive(false);
        _notFullText.SetActive(_isThereContent && !_fillboxWasFull);
        // Comes after the hiding and resetting above, which would otherwise undo the continue
        // button and the hidden gift.
        if (!_isThereContent)
            ShowEmptyBox();
    }

    private void SetupAfterShow()
    {
        if (!_isThereContent)
            return;

        Audio.Play(SoundsKeys.LOOTBOX);
        _giftImage.TweenPunchScale(0.18f, OpeningTime, swings: 7);
        // The delay equals the length of the shake, so the reward appears as the gift comes to
        // rest.
        Tween.After(OpeningTime, FillAndShowRewards).SetOwner(this);
    }

    private void FillAndShowRewards()
    {
        if (!_fillboxWasFull)
        {
            _buttons.ShowContinue();
            return;
        }

        var rewards = new List<Reward>();
        _fillbox.ReceiveReward(rewards);
        // Rewards that are not skins of this type, and missing skins, are dropped here.
        _skins.AddRange(rewards.OfType<SkinReward>().Select(reward => reward.Skin).OfType<VornSkin>());
        // Runs after the whole list is filled, because Reveal sizes each showcase by the number of
        // skins.
        _skins.ForEach(Reveal);
        _fillbox.Reset();
        // The draw can yield no skin even though new content was reported.
        if (_skins.Count == 0)
        {
            ShowEmptyBox();
            return;
        }

        _giftImage.TweenFade(0, GiftFadeTime).SetOwner(this);
        _giftImage.Parent?.Add(ResultArt.Burst(ShowcaseSide));
        _buttons.ShowOffer();
    }

    private void Reveal(VornSkin skin)
    {
        // Dividing by the root of the count keeps the total area constant: one skin gets a side of
        // 210, four get 105 each.
        var showcase = _storeElementHolder.Add(new SkinShowcase(ShowcaseSide / MathF.Sqrt(_skins.Count)));
        showcase.LocalScale = Vector2.Zero;
        showcase.Show(skin, _skinSystem.GetCurrent());
        showcase.TweenScale(1, GiftFadeTime).SetEase(Ease.OutBack);
        // Locked but available is the state a refused skin is left in; ApplyReward lifts the lock.
        skin.SetLocked(true);
        skin.SetAvailable(true);
        SkinsAnalytics.TrackSkinPreview(skin, AnalyticsKeys.FILLBOX);
    }

    private void ShowEmptyBox()
    {
        _noElementsText.SetActive(true);
        _giftImage.Alpha = 0;
        _buttons.ShowContinue();
    }

    /// <summary>
    /// Needs at least one skin, which holds because the offer is shown after the empty draw has
    /// been turned away.
    /// </summary>
    private void ApplyReward(ECostType costType)
    {
        // Payment in hard currency is reported at its price, and other kinds as 1.
        var cost = costType == ECostType.HARD ? _buttons.HardCost : 1;
        foreach (var skin in _skins)
        {
            skin.SetLocked(false);
            SkinsAnalytics.TrackSkinUnlock(skin, cost, costType, AnalyticsKeys.FILLBOX);
        }

        // If several skins were drawn, the last becomes the selected one.
        _skinSystem.SelectSkin(_skins[^1]);
        _skinManager.SelectSkins();
        _buttons.ShowContinue();
    }

    /// <summary>
    /// The way to the menu is handed over as a callback, so the interstitial comes first.
    /// </summary>
    private void Leave(string placement) =>
        _advertisement.TryShowInterstitial(GoToMenu, placement, _gameplayData.AbsoluteLevelNum);

    private void GoToMenu()
    {
        _uiDispatcher.Raise(EventUIDispatcher.UIFlowKeys.GO_TO_MENU);
        _rateUs.TryRequest("win_not_rated");
    }

    private static class AnalyticsKeys
    {
        public const string FILLBOX = "fillbox";
    }

    private static class SoundsKeys
    {
        public const string LOOTBOX = "lootbox";
    }
}
