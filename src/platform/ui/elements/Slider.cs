namespace Vorn.Platform;

/// <summary>A bar that shows a value between two bounds. Its own colour is the track's.</summary>
public sealed class Slider : Panel
{
    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public float Value { get; set; }

    public Color FillColor { get; set; } = Color.White;

    /// <summary>The filled share, from 0 to 1.</summary>
    public float NormalizedValue => MaxValue > MinValue ? Math.Clamp((Value - MinValue) / (MaxValue - MinValue), 0, 1) : 0;

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (NormalizedValue > 0)
            painter.Fill(Bounds with { Width = float.Lerp(Bounds.Height, Bounds.Width, NormalizedValue) }, FillColor, Radius);
    }
}
