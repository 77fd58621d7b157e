/*
 * Runs the airdrop's offer between the view's ShowStarted and HideStarted. Showing stops game time
 * and starts an unscaled countdown that empties the bar; the buttons pause it, resume it or end
 * the offer. An answer raises a flow key and then Called, while hiding restores game time and
 * raises ViewHided. The countdown field holds first the long countdown and then the short delay
 * after it, so pausing and resuming act on whichever is running.
 */
using _vorn.IAPs.UI;
using _vorn.Meta;
using _vorn.SkinSystem;
using Nerovan.Advertisement;

/// <summary>The airdrop's offer. It holds the battle still and counts down in real time to a refusal.</summary>
public sealed class UIReinforcementView(
    View view, UICustomFillBar fillBar, View noThanksBar, UIOfferButtons buttons, float hideAfterSec = 10) : SceneComponent
{
    public const string Placement = "reinforcement";

    private const float LastMoment = 0.5f;

    private readonly View _view = view;
    private readonly UICustomFillBar _fillBar = fillBar;
    private readonly View _noThanksBar = noThanksBar;
    private readonly UIOfferButtons _buttons = buttons;
    private readonly float _hideAfterSec = hideAfterSec;
    private EventUIDispatcher _uiDispatcher = null!;
    private Advertisement _advertisement = null!;
    private Tween? _countdown;
    private float _showingTimeProgress;

    public event Action? ViewShowed;

    public event Action? ViewHided;

    public event Action? TimeEnded;

    /// <summary>The player's answer.</summary>
    public event Action<bool>? Called;

    public float HideViewAfterSec => _hideAfterSec;

    public void Construct(EventUIDispatcher uiDispatcher, Advertisement advertisement)
    {
        _uiDispatcher = uiDispatcher;
        _advertisement = advertisement;
    }

    protected override void OnCreate()
    {
        _view.ShowStarted += Prepare;
        _view.HideStarted += Close;
        _buttons.CanWatch = CanWatch;
        _buttons.Requested += PauseCountdown;
        _buttons.Failed += ResumeCountdown;
        _buttons.BankOpened += WaitForBank;
        _buttons.Accepted += Reward;
        _buttons.Declined += Decline;
    }

    private void Prepare()
    {
        Audio.Play(SoundsKeys.ASK_FOR_HELP);
        Time.Scale = 0;
        // Progress must return to 0 before the tween reads it, or an offer following a timeout
        // would begin at 1, with an empty bar.
        ShowProgress(0);
        _countdown = Tween.To(() => _showingTimeProgress, ShowProgress, 1, _hideAfterSec)
            .SetEase(Ease.Linear).SetUnscaled().SetOwner(this).OnComplete(OnTimeEnded);
        // A timeout or an acceptance hides this bar, so each new offer has to bring it back.
        _noThanksBar.Show(instantly: true);
        _buttons.ShowOffer();
        ViewShowed?.Invoke();
    }

    private void ShowProgress(float progress)
    {
        _showingTimeProgress = progress;
        _fillBar.Fill(1 - progress);
    }

    private void Close()
    {
        // Ends the countdown or the delay after it, both owned by this component; left running, it
        // would decline an offer already closed.
        this.KillTweens();
        Time.Scale = 1;
        ViewHided?.Invoke();
    }

    private bool CanWatch()
    {
        if (!_advertisement.IsRewardedAvailable)
            Log.Error($"[{GetType().FullName}] Rewarded ads not available");
        return _advertisement.IsRewardedAvailable;
    }

    private void PauseCountdown() => _countdown?.Pause();

    private void ResumeCountdown() => _countdown?.Resume();

    private void WaitForBank(UIBankView bank)
    {
        PauseCountdown();
        // The handler removes itself, so each opening of the bank resumes the countdown once and
        // handlers do not pile up.
        bank.Hidden += OnBankHidden;

        void OnBankHidden()
        {
            bank.Hidden -= OnBankHidden;
            ResumeCountdown();
        }
    }

    /// <summary>
    /// Running out of time is not yet a refusal: the decline follows half a second later, which is
    /// as long as the skydiver's plunge takes.
    /// </summary>
    private void OnTimeEnded()
    {
        TimeEnded?.Invoke();
        _noThanksBar.Hide();
        Audio.Stop(SoundsKeys.ASK_FOR_HELP);
        Audio.Play(SoundsKeys.ASK_FOR_HELP_NEGATIVE);

        // Still the countdown, so that an advertisement asked for at the last moment holds it up too.
        _countdown = Tween.After(LastMoment, _buttons.Decline).SetUnscaled().SetOwner(this);
    }

    private void Reward(ECostType costType)
    {
        _noThanksBar.Hide();
        _uiDispatcher.Raise(UIFlowKeys.ACCEPT);
        Audio.Stop(SoundsKeys.ASK_FOR_HELP);
        // Acceptance can come before or after the time is up, so either sound may be playing.
        Audio.Stop(SoundsKeys.ASK_FOR_HELP_NEGATIVE);
        Audio.Play(SoundsKeys.ASK_FOR_HELP_RECEIVED);
        Called?.Invoke(true);
    }

    private void Decline()
    {
        Audio.Stop(SoundsKeys.ASK_FOR_HELP);
        // A refusal by button can come with the countdown still running, which would otherwise go
        // on to time out and decline again.
        _countdown?.Kill();
        _uiDispatcher.Raise(UIFlowKeys.CANCEL);
        // FightersReinforcement answers its caller on this and clears the callback, so the later
        // ViewHided does not answer twice.
        Called?.Invoke(false);
    }

    public static class UIFlowKeys
    {
        public const string ACCEPT = "Accept";
        public const string CANCEL = "Cancel";
    }

    private static class SoundsKeys
    {
        public const string ASK_FOR_HELP = "ask_for_help";
        public const string ASK_FOR_HELP_NEGATIVE = "ask_for_help_negative";
        public const string ASK_FOR_HELP_RECEIVED = "ask_for_help_received";
    }
}
