/// <summary>Sinks, swinging, for as long as the airdrop's offer stands, and plummets when its time is up.</summary>
public sealed class Skydiver(UIReinforcementView view, SimpleNotifierPendulum pendulum) : SceneComponent
{
    private const float SinkDistance = 400;
    private const float PlummetDistance = 2000;
    private const float PlummetTime = 0.5f;

    private readonly UIReinforcementView _view = view;
    private readonly SimpleNotifierPendulum _pendulum = pendulum;
    private Vector2 _startPos;
    private float _startRot;

    protected override void OnCreate()
    {
        (_startPos, _startRot) = (Object.LocalPosition, Object.LocalRotation);
        _view.ViewShowed += OnViewShowed;
        _view.ViewHided += _pendulum.StopFx;
        _view.TimeEnded += OnTimeEnded;
    }

    /// <summary>
    /// Each offer starts from the pose stored at creation, since the last one left the diver lower
    /// and possibly tilted.
    /// </summary>
    private void OnViewShowed()
    {
        (Object.LocalPosition, Object.LocalRotation) = (_startPos, _startRot);
        // The sinking lasts exactly as long as the countdown: 400 over the default 10 seconds is a
        // steady 40 a second.
        Fall(SinkDistance, _view.HideViewAfterSec, Ease.Linear);
        _pendulum.StartFx();
    }

    private void OnTimeEnded()
    {
        _pendulum.StopFx();
        // The plunge goes on from wherever the sinking ended, 400 + 2000 = 2400 from the start in
        // all.
        Fall(PlummetDistance, PlummetTime, Ease.InQuad);
    }

    private void Fall(float distance, float duration, Ease ease)
    {
        // The tween is owned by this component, so this ends the sinking before the plunge begins;
        // together they would both write the position.
        this.KillTweens();
        Object.TweenLocalMove(Object.LocalPosition + new Vector2(0, distance), duration)
            .SetEase(ease).SetUnscaled().SetOwner(this);
    }
}
