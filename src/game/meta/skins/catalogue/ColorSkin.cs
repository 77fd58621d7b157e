namespace _vorn.SkinSystem;

/// <summary>Names a colour; what it looks like in each map style is in the <see cref="PaletteConfig"/>.</summary>
public sealed class ColorSkin : VornSkin
{
    public override SkinType SkinType => SkinType.Color;
}
