namespace Vorn.Platform;

/// <summary>One line of bold text in the world, centred on its position, on a pill if it has a background.</summary>
public sealed class WorldText : WorldRenderer
{
    // Text is shaped at a size that fonts are made for and scaled down to world units.
    private const float ShapedSize = 32;

    private TextLayout? _layout;

    public string Text
    {
        get;
        set
        {
            if (field != value)
                _layout = null;
            field = value;
        }
    } = "";

    /// <summary>The font size in local units.</summary>
    public float FontSize { get; set; } = 1;

    public Color Background { get; set; } = Color.Clear;

    public override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;

        _layout ??= new TextLayout(Text, new TextStyle(ShapedSize, FontWeight.Bold));
        painter.Transform(Matrix3x2.CreateScale(FontSize / ShapedSize, -FontSize / ShapedSize));
        var pill = new Vector2(MathF.Max(_layout.Size.X + ShapedSize, 2.2f * ShapedSize), 1.45f * ShapedSize);
        painter.Fill(Rect.Around(Vector2.Zero, pill), Background.WithAlpha(Background.A * Alpha), pill.Y);
        painter.Draw(_layout, -_layout.Size / 2, Color);
    }
}
