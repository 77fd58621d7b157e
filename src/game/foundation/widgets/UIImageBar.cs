/// <summary>Shows a value by scaling a bar along x.</summary>
public sealed class UIImageBar(UIElement bar) : SceneComponent
{
    private readonly UIElement _bar = bar;

    public void OnValueChanged(float value) => _bar.LocalScale = _bar.LocalScale with { X = value };
}
