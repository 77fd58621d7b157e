namespace Vorn.Platform;

/// <summary>Text. What is too wide or too high for the label's rectangle shrinks to fit, so it is never cut off.</summary>
public sealed class Label(string text, TextStyle style) : UIElement, IColored
{
    private TextLayout? _layout;
    private float _wrapWidth;

    public string Text
    {
        get;
        set
        {
            if (field != value)
                _layout = null;
            field = value;
        }
    } = text;

    public TextStyle Style
    {
        get;
        set
        {
            _layout = null;
            field = value;
        }
    } = style;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether lines are broken at the width the label is given.</summary>
    public bool Wraps { get; set; }

    /// <summary>A text that would be higher is set in smaller type, and its lines are broken anew.</summary>
    public float MaxTextHeight { get; set; } = float.PositiveInfinity;

    /// <summary>The text without its tags.</summary>
    public string PlainText => Style.IsRich ? RichText.WithoutTags(Text) : Text;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var wrapWidth = Wraps ? availableWidth : float.PositiveInfinity;

        // Lines stay as they are for any width between that of the longest and the one they were broken at.
        if (_layout is null || wrapWidth > _wrapWidth || (wrapWidth < _wrapWidth && wrapWidth < _layout.Size.X - 0.5f))
            (_layout, _wrapWidth) = (LayOut(wrapWidth), wrapWidth);
        return _layout.Size with { X = Math.Clamp(availableWidth, 0, _layout.Size.X) };
    }

    protected override void Draw(Painter painter)
    {
        if (Text.Length == 0 || painter.IsClippedOut(Bounds))
            return;

        var space = Padding.Shrink(Bounds);
        MeasureContent(space.Width);
        var size = _layout!.Size;
        var scale = MathF.Min(1, MathF.Min(space.Width / size.X, space.Height / size.Y));
        var corner = space.Corner + (space.Size - size * scale) * new Vector2((int)Style.Align / 2f, 0.5f);

        using var _ = painter.Save();
        painter.Transform(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(corner));
        painter.Draw(_layout, Vector2.Zero, Color);
    }

    private TextLayout LayOut(float wrapWidth)
    {
        var layout = new TextLayout(Text, Style, wrapWidth);
        for (var size = Style.Size - 1; size >= 1 && layout.Size.Y > MaxTextHeight; size--)
            layout = new TextLayout(Text, Style with { Size = size }, wrapWidth);
        return layout;
    }
}
