/// <summary>One arrow, which stretches from a source building.</summary>
public sealed class TargetArrowInfo
{
    private const float Opacity = 0.5f;
    private const float FadeInTime = 0.5f;

    private readonly ArrowRenderer _arrowRenderer;
    private readonly Building _source;
    private readonly float _scale;
    private readonly float _speed;

    private TargetArrowInfo(ArrowRenderer arrowRenderer, Building source, float speed)
    {
        _arrowRenderer = arrowRenderer;
        _speed = speed;
        _source = source;
        _scale = source.LossyScale.X;
        // The arrow starts with no length, so nothing is drawn until the finger is far enough from
        // the source.
        Start = End = source.Position;
    }

    public Building Source => _source;

    public Vector2 Start { get; }

    public Vector2 End { get; private set; }

    /// <summary>Where the arrow glides to after its release.</summary>
    public Vector2 Aim { get; set; }

    public static TargetArrowInfo Create(SceneObject parent, Building source, Color color, float speed)
    {
        var renderer = parent.Add(new ArrowRenderer
        {
            LocalPosition = source.Position,
            LocalScale = source.LossyScale,
            Color = color,
            Order = WorldOrder.Arrows,
        });
        renderer.TweenFade(Opacity, FadeInTime);
        return new TargetArrowInfo(renderer, source, speed);
    }

    public static float GetAngle(Vector2 a, Vector2 b) => Angles.Of(b - a);

    /// <summary>Points the arrow at once, or moves it one frame's share of the way.</summary>
    public void SetupDirection(Vector2 target, bool fast)
    {
        // Covers a share of the remaining way, so the glide slows near the target. Scale 1, speed
        // 15 and a 0.02 s frame give 0.3; the clamp makes a long frame land on the target instead
        // of passing it.
        End = fast ? target : Vector2.Lerp(End, target, Math.Clamp(_scale * _speed * Time.Delta, 0, 1));
        _arrowRenderer.LocalRotation = GetAngle(Start, End);
        // The renderer has the source's scale, so the world distance is divided by it: 6 units at
        // scale 2 become a length of 3.
        _arrowRenderer.Length = Vector2.Distance(Start, End) / _scale;
    }

    /// <summary>Fades the arrow out and destroys it.</summary>
    public void RemoveAim(float delay, Action? onComplete = null)
    {
        // Stops a fade-in that is still running, which would otherwise compete with the fade-out
        // over the opacity.
        _arrowRenderer.KillTweens();
        // Destroy runs first, then onComplete; a null onComplete adds nothing to the delegate.
        _arrowRenderer.TweenFade(0, delay).OnComplete(_arrowRenderer.Destroy + onComplete);
    }
}
