/// <summary>An arrow along its x axis, with a white edge that keeps it clear on any ground. Only its shaft stretches.</summary>
public sealed class ArrowRenderer : WorldRenderer
{
    /// <summary>The arrow begins at its source's ring, and leaves the building uncovered.</summary>
    private const float TailGap = 1.6f;
    private const float HeadLength = 1.2f;
    private const float HeadHalfWidth = 0.72f;
    private const float NeckHalfWidth = 0.28f;
    private const float TailHalfWidth = 0.14f;
    private const float EdgeWidth = 0.12f;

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
        painter.Polygon(outline, Color, Color.White.WithAlpha(MathF.Min(1, 2 * Alpha)), EdgeWidth);
    }
}
