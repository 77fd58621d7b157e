/// <summary>Grows its object while it is selected.</summary>
public sealed class UIButtonLeaf(float scaleFactor = 1.5f, float scaleDuration = 0.5f) : SceneComponent
{
    private readonly float _scaleFactor = scaleFactor;
    private readonly float _scaleDuration = scaleDuration;
    private bool _isSelected;

    public bool IsSelected => _isSelected;

    public void Select() => SetSelected(true);

    public void Deselect() => SetSelected(false);

    /// <summary>
    /// Ends a scale tween still in progress, but _isSelected keeps its value.
    /// </summary>
    protected override void OnDisable() => this.KillTweens();

    private void SetSelected(bool isSelected)
    {
        _isSelected = isSelected;
        // Removes the previous tween so that a quick Select and Deselect do not drive the scale
        // together; SetOwner below ties the new one to this component.
        this.KillTweens();
        Object.TweenScale(isSelected ? _scaleFactor : 1, _scaleDuration).SetOwner(this);
    }
}
