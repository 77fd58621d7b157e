/// <summary>Shows a value by sliding a bar out to the left of its parent, which clips it.</summary>
/// <param name="fillBar">It needs a fixed width.</param>
/// <param name="gradient">Colours from full to empty, evenly spread; with fewer than two the bar keeps its own.</param>
/// <param name="fillingLimit">The least (X) and the most (Y) that is shown.</param>
public sealed class UICustomFillBar(Panel fillBar, Color[] gradient, Vector2 fillingLimit) : SceneComponent
{
    private readonly Panel _fillBar = fillBar;
    private readonly Color[] _gradient = gradient;
    private readonly bool _useGradient = gradient.Length >= 2;
    private readonly Vector2 _fillingLimit = fillingLimit;
    private readonly float _startWidth =
        fillBar.Width ?? throw new ArgumentException("The bar needs a fixed width.", nameof(fillBar));

    public void Fill(float value)
    {
        var shown = Math.Clamp(Math.Clamp(value, _fillingLimit.X, _fillingLimit.Y), 0, 1);
        _fillBar.LocalPosition = _fillBar.LocalPosition with { X = (shown - 1) * _startWidth };
        if (!_useGradient)
            return;

        var place = (1 - Math.Clamp(value, 0, 1)) * (_gradient.Length - 1);
        var index = Math.Min((int)place, _gradient.Length - 2);
        _fillBar.Color = Color.Lerp(_gradient[index], _gradient[index + 1], place - index);
    }
}
