/// <summary>Plays the tween that the screen's builder gave it, from the beginning at every run.</summary>
public sealed class TweenUIElementAnimation(Func<Tween> animation) : UIElementAnimation
{
    private readonly Func<Tween> _animation = animation;
    private Tween? _tween;

    public override void Run()
    {
        Initialize();
        Stop();
        _tween = _animation();
    }

    public override void Stop() => _tween?.Kill();
}
