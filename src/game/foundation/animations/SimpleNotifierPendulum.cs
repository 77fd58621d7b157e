/// <summary>Swings its object to draw the eye. Angles are in degrees.</summary>
public sealed class SimpleNotifierPendulum(
    float halfRotation,
    float duration = 1,
    bool autoStart = true,
    bool isIgnoreTimescale = false,
    Ease pendulumEase = Ease.OutQuad) : SceneComponent
{
    private const float TurnTime = 0.2f;

    private readonly float _halfRotation = halfRotation;
    private readonly float _duration = duration;
    private readonly bool _autoStart = autoStart;
    private readonly bool _isIgnoreTimescale = isIgnoreTimescale;
    private readonly Ease _pendulumEase = pendulumEase;

    /// <summary>Swings without end.</summary>
    public void StartFx()
    {
        // The angle at the call is the middle of the swing: from a rest of 0 with a half rotation
        // of 15 it goes between -15 and 15.
        var rest = Object.LocalRotation;
        Object.LocalRotation = rest - _halfRotation;
        Own(Object.TweenRotate(rest + _halfRotation, _duration).SetEase(_pendulumEase).SetLoops(Tween.Forever, LoopType.Yoyo));
    }

    /// <summary>Swings a few beats, rests, and starts over.</summary>
    public void StartFx(float delay, int beats)
    {
        var rest = Object.LocalRotation;
        // The yoyo makes two legs per beat, and an even number of legs ends where it began. With 2
        // beats there are 4 legs of _duration each, then the turn to 0 and the pause, before the
        // sequence repeats.
        Own(Tween.Sequence()
            .Append(Object.TweenRotate(rest - _halfRotation, TurnTime))
            .Append(Object.TweenRotate(rest + 2 * _halfRotation, _duration).SetLoops(2 * beats, LoopType.Yoyo))
            .Append(Object.TweenRotate(0, TurnTime))
            .AppendInterval(delay)
            .SetLoops(Tween.Forever));
    }

    /// <summary>
    /// Ends either kind of swing, since Own makes this component the owner of both.
    /// </summary>
    public void StopFx()
    {
        this.KillTweens();
        Object.Rotation = 0;
    }

    protected override void OnStart()
    {
        // Only the endless swing starts by itself; the one with beats has to be called for.
        if (_autoStart)
            StartFx();
    }

    private void Own(Tween tween) => tween.SetUnscaled(_isIgnoreTimescale).SetOwner(this);
}
