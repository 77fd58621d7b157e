namespace Vorn.Platform;

/// <summary>
/// The game is laid out in a portrait column of 540 × 960 units, y down, centred in the window and as large as fits.
/// The sea fills the rest.
/// </summary>
public static class Screen
{
    public const float Width = 540;
    public const float Height = 960;

    private static readonly RunLocal<Vector2> s_pixels = new(() => Size);
    private static readonly RunLocal<float> s_bottomInset = new(() => 0);
    private static readonly RunLocal<float> s_topInset = new(() => 0);

    public static Vector2 Size => new(Width, Height);

    public static float PixelsPerUnit => MathF.Min(s_pixels.Value.X / Width, s_pixels.Value.Y / Height);

    /// <summary>The whole window in units. It reaches beyond the column unless the two have the same shape.</summary>
    public static Rect Window => Rect.Around(Size / 2, s_pixels.Value / PixelsPerUnit);

    /// <summary>
    /// The strip at the bottom of the column that the banner takes; see <see cref="Canvas.AvoidsBottomInset"/>.
    /// </summary>
    public static float BottomInset
    {
        get => s_bottomInset.Value;
        set => s_bottomInset.Value = value;
    }

    /// <summary>
    /// The strip at the top of the column that a notice takes, so that it covers nothing; see
    /// <see cref="Canvas.HoldsTopInset"/>.
    /// </summary>
    public static float TopInset
    {
        get => s_topInset.Value;
        set => s_topInset.Value = value;
    }

    public static void Resize(int pixelWidth, int pixelHeight) =>
        s_pixels.Value = new Vector2(Math.Max(pixelWidth, 1), Math.Max(pixelHeight, 1));

    public static Vector2 ToUnits(Vector2 pixel) => Window.Corner + pixel / PixelsPerUnit;
}
