namespace _vorn.Meta;

/// <summary>An arrow that swings over a bar of multipliers until it is stopped.</summary>
/// <param name="arrow">Starts over the bar's left end.</param>
/// <param name="barWidth">How far the arrow swings.</param>
/// <param name="sections">From left to right.</param>
/// <param name="swingDuration">Seconds from one end to the other.</param>
public sealed class UIMultiplierPanel(UIElement arrow, float barWidth, Section[] sections, float swingDuration = 0.9f)
    : SceneComponent
{
    private readonly Section[] _sections = sections;
    private readonly Ease _animatorCurve = Ease.Linear;
    private Tween? _animator;
    private float _lastProgressValue;

    /// <summary>The multiplier under the arrow.</summary>
    public int Mult => GetMult(_lastProgressValue);

    /// <summary>Sets the arrow swinging from the left end.</summary>
    public void RunGame()
    {
        _animator?.Kill();
        MoveArrow(0);
        _animator = Tween.Value(0, 1, swingDuration, MoveArrow)
            .SetEase(_animatorCurve).SetLoops(Tween.Forever, LoopType.Yoyo).SetOwner(this);
    }

    public int StopAnimationAndKeepMult()
    {
        _animator?.Kill();
        return Mult;
    }

    /// <summary>The multiplier at a point of the bar, from 0 to 1. The last section takes what no section covers.</summary>
    public int GetMult(float progress) =>
        (Array.Find(_sections, section => section.Range.X <= progress && progress < section.Range.Y) ?? _sections.LastOrDefault())
        ?.Mult ?? 1;

    protected override void OnDisable() => _animator?.Kill();

    private void MoveArrow(float progress)
    {
        _lastProgressValue = progress;
        arrow.LocalPosition = arrow.LocalPosition with { X = (progress - 0.5f) * barWidth };
    }
}
