/*
 * Opens the popup once OfflineEarning reports a reward, and pays that reward in soft currency when
 * the player leaves. A request stops the arrow and fixes the multiplier, acceptance shows the
 * multiplied amount, and failure sets the multiplier back to 1 and restarts the arrow. Refusing
 * and continuing end in the same claim, which pays the reward times whatever multiplier then
 * stands.
 */
using _vorn.SkinSystem;
using Nerovan.Currency;

namespace _vorn.Meta;

/// <summary>Shows what the time away has earned, and offers to multiply it by where the swinging arrow stops.</summary>
public sealed class UIOfflineEarning(View view, UIMultiplierPanel game, Label timeText, Label rewardText, UIOfferButtons buttons)
    : SceneComponent
{
    public const string Placement = "offline-earning-multiply";

    private readonly View _view = view;
    private readonly UIMultiplierPanel _game = game;
    private readonly Label _timeText = timeText;
    private readonly Label _rewardText = rewardText;
    private readonly UIOfferButtons _buttons = buttons;
    private OfflineEarning _offlineEarning = null!;
    private Currency _soft = null!;
    private float _mult = 1;

    public void Construct(OfflineEarning offlineEarning, CurrencyManager currencyManager)
    {
        _offlineEarning = offlineEarning;
        _soft = currencyManager.Require(CurrenciesKeys.SOFT);
    }

    protected override void OnStart()
    {
        _view.ShowStarted += SetupBeforeShow;
        _view.ShowFinished += SetupAfterShow;
        _buttons.Requested += () => _mult = _game.StopAnimationAndKeepMult();
        _buttons.Accepted += ApplyReward;
        _buttons.Failed += BreakReward;
        _buttons.Declined += OnClaimClicked;
        _buttons.Continued += OnClaimClicked;

        // The check may run before or after this start: the event covers the later case, the flag
        // the earlier one.
        _offlineEarning.Rewarded += OnRewarded;
        if (_offlineEarning.IsRewarded)
            OnRewarded();
    }

    protected override void OnDestroy() => _offlineEarning.Rewarded -= OnRewarded;

    private void OnRewarded() => _view.Show();

    private void SetupBeforeShow()
    {
        // The hh part leaves out whole days, so it suits a counted time below 24 hours: 3 h 5 min
        // 9 s reads 03H:05M:09S.
        _timeText.Text = "<sprite=0>" + _offlineEarning.TimeDiff.ToString(@"hh\H\:mm\M\:ss\S", CultureInfo.InvariantCulture);
        _rewardText.CountReward(0, 0);
        _buttons.ShowOffer();
        BreakReward();
    }

    private void SetupAfterShow()
    {
        _rewardText.CountReward(0, _offlineEarning.Reward);
        _buttons.NoThanksButton.ShowPanel();
    }

    private void BreakReward()
    {
        _mult = 1;
        _game.RunGame();
    }

    private void ApplyReward(ECostType costType)
    {
        // With a reward of 200 and a multiplier of 3 the label counts from 200 to 600; the payment
        // waits for the claim.
        _rewardText.CountReward(_offlineEarning.Reward, _mult * _offlineEarning.Reward);
        _buttons.ShowContinue();
    }

    private void OnClaimClicked()
    {
        _soft.Earn(_mult * _offlineEarning.Reward);
        _offlineEarning.RestartClock();
        _view.Hide();
    }
}
