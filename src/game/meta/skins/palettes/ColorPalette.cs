namespace _vorn.SkinSystem;

/// <summary>An owner's colour in one map style.</summary>
/// <param name="Base">The darker tone, for buildings.</param>
/// <param name="Area">The brighter tone, for territories and fighters.</param>
public readonly record struct ColorPalette(Palette Base, Palette Area)
{
    public Palette Fighter => Area;

    /// <summary>The pale tone of a territory whose garrison is empty.</summary>
    public Color EmptyArea => Color.Lerp(Area.Color, Color.White, 0.6f);
}
