namespace Nerovan.Rate;

/// <summary>
/// A slider drawn as a row of stars. Its value runs from 0 at the left edge to the number of stars at the right.
/// </summary>
public sealed class StarSlider : Row, IPressHandler, IDragHandler
{
    private const float StarSize = 56;

    private readonly Image[] _stars;

    public StarSlider(int stars) : base(Theme.Gap)
    {
        BlocksPointer = true;
        _stars = [.. Enumerable.Range(1, stars).Select(number => Add(Ui.Icon("star", StarSize).Named($"star-{number}")))];
        SetValueWithoutNotify(0);
    }

    public event Action<float>? ValueChanged;

    public float Value { get; private set; }

    public void SetValueWithoutNotify(float value)
    {
        Value = value;
        foreach (var (index, star) in _stars.Index())
            star.Color = index < value ? Theme.Coins : Theme.PaperShade.Darker(0.06f);
    }

    void IPressHandler.OnPress(Vector2 screenPoint) => MoveTo(screenPoint);

    void IPressHandler.OnRelease(bool isClick)
    {
    }

    void IDragHandler.OnDrag(Vector2 screenPoint, Vector2 movement) => MoveTo(screenPoint);

    void IDragHandler.OnDragEnd()
    {
    }

    private void MoveTo(Vector2 screenPoint)
    {
        SetValueWithoutNotify(Math.Clamp(ToLocal(screenPoint).X / Bounds.Width, 0, 1) * _stars.Length);
        ValueChanged?.Invoke(Value);
    }
}
