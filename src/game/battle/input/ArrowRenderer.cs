/// <summary>A white arrow along its x axis, with an edge in its colour for pale ground. Only its shaft stretches.</summary>
public sealed class ArrowRenderer : WorldRenderer
{
    /// <summary>The arrow begins at its source's ring, and leaves the building uncovered.</summary>
    private const float TailGap = 1.6f;
    private const float HeadLength = 1.2f;
    private const float HeadHalfWidth = 0.72f;
    private const float NeckHalfWidth = 0.25f;
    private const float TailHalfWidth = 0.14f;
    private const float EdgeWidth = 0.2f;

    public float Length { get; set; }

    public override void Draw(Painter painter)
    {
        if (Length < TailGap + HeadLength)
            return;

        var neck = Length - HeadLength;
        ReadOnlySpan<Vector2> outline =
        [
            new(TailGap, TailHalfWidth), new(neck, NeckHalfWidth), new(neck, HeadHalfWidth), new(Length, 0),
            new(neck, -HeadHalfWidth), new(neck, -NeckHalfWidth), new(TailGap, -TailHalfWidth),
        ];

        // The white stays solid down to half opacity, or the land would turn it grey.
        painter.Polygon(outline, Color.White.WithAlpha(MathF.Min(1, 2 * Alpha)), Color, EdgeWidth);
    }
}
