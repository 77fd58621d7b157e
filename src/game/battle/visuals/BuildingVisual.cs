/// <summary>Lets a building's picture spin into view and shrink away.</summary>
public sealed class BuildingVisual(float effectDuration = 0.5f) : SceneComponent
{
    private readonly float _effectDuration = effectDuration;
    /// <summary>
    /// The scale at creation, which Show returns to after Hide has shrunk the object to zero.
    /// </summary>
    private Vector2 _startScale;
    private bool _isVisible = true;

    public bool IsVisible => _isVisible;

    public void Show(bool isInstant)
    {
        if (IsVisible)
            return;

        _isVisible = true;
        ScaleTo(_startScale, Ease.OutBack, isInstant);
        // Has to follow ScaleTo, which kills the object's tweens and resets its rotation. The
        // shortest way to 360 degrees would be no turn at all.
        if (!isInstant)
            Object.TweenRotate(360, _effectDuration, shortestWay: false);
    }

    public void Hide(bool isInstant)
    {
        if (!IsVisible)
            return;

        _isVisible = false;
        ScaleTo(Vector2.Zero, Ease.InBack, isInstant);
    }

    protected override void OnCreate() => _startScale = Object.LocalScale;

    private void ScaleTo(Vector2 scale, Ease ease, bool isInstant)
    {
        // Show and Hide can interrupt each other, so the old tweens stop and a half-finished spin
        // is set upright.
        Object.KillTweens();
        Object.LocalRotation = 0;
        if (isInstant)
            Object.LocalScale = scale;
        else
            Object.TweenScale(scale, _effectDuration).SetEase(ease);
    }
}
