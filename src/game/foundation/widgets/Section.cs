/// <summary>One section of a multiplier bar.</summary>
public sealed class Section(int mult, Vector2 range, Label multText, string multFormat = "{0}X") : SceneComponent
{
    private readonly int _mult = mult;
    private readonly Vector2 _range = range;
    private readonly Label _multText = multText;
    private readonly string _multFormat = multFormat;

    public int Mult => _mult;

    /// <summary>The part of the bar it covers: from X, included, to Y, excluded.</summary>
    public Vector2 Range => _range;

    protected override void OnCreate() => _multText.Text = string.Format(CultureInfo.InvariantCulture, _multFormat, _mult);
}
