/*
 * Each time the view starts to show, plays the sound, waits, pops the card with the word and then
 * hands over to the battle. CountDown runs the whole sequence, and Finish is reached only if it
 * completes.
 */
using _vorn.Gameplays;

/// <summary>Counts down to "GO!" whenever its view is shown, and then has the battle start.</summary>
public sealed class UICountdown(View view, UIElement timerView, Label text, float countdown = 3) : SceneComponent
{
    private const float PulseScale = 1.1f;
    private const float PulseTime = 0.1f;

    private readonly View _view = view;
    private readonly UIElement _timerView = timerView;
    private readonly Label _text = text;
    private readonly float _countdown = countdown;
    private EventUIDispatcher _uiDispatcher = null!;

    public void Construct(EventUIDispatcher uiDispatcher) => _uiDispatcher = uiDispatcher;

    protected override void OnCreate() => _view.ShowStarted += CountDown;

    /// <summary>
    /// The sequence is owned by this component, so disabling it midway also cancels Finish, and no
    /// start is raised.
    /// </summary>
    protected override void OnDisable() => this.KillTweens();

    protected override void OnDestroy() => _view.ShowStarted -= CountDown;

    private void CountDown()
    {
        Audio.Play(SoundsKeys.GO);
        _text.Text = "";
        // A countdown of 3 gives 1.5 s of waiting, a pulse of 0.1 s up and 0.1 s down with the
        // word set at its peak, and 1.5 s more: 3.2 s in all.
        Tween.Sequence()
            .AppendInterval(_countdown / 2)
            .Append(_timerView.TweenScale(PulseScale, PulseTime))
            .AppendCallback(() => _text.Text = "GO!")
            .Append(_timerView.TweenScale(1, PulseTime))
            .AppendInterval(_countdown / 2)
            .SetOwner(this)
            .OnComplete(Finish);
    }

    private void Finish()
    {
        _view.Hide();
        _uiDispatcher.Raise(UIFlowKeys.STARTED);
    }

    public static class UIFlowKeys
    {
        public const string STARTED = GameplayUIHandler.UIFlowKeys.STARTED;
    }

    private static class SoundsKeys
    {
        public const string GO = "go";
    }
}
