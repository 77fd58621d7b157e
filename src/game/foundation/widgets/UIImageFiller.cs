/// <summary>Shows a value by the width of a bar, which keeps enough of it for its round ends.</summary>
public sealed class UIImageFiller(UIElement bar, float minMult = 0.15f) : SceneComponent
{
    private readonly UIElement _bar = bar;
    private readonly float _minMult = minMult;
    private readonly float _startSize = bar.Width ?? throw new ArgumentException("The bar needs a fixed width.", nameof(bar));

    public void OnValueChanged(float value)
    {
        _bar.Width = _startSize * float.Lerp(_minMult, 1, Math.Clamp(value, 0, 1));
        _bar.Alpha = value == 0 ? 0 : 1;
    }
}
