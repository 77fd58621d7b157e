/*
 * Turns a map style and a colour skin into the palette to paint with. The first request builds a
 * two-level dictionary from the authored rows, style id first and colour id second, and later
 * requests reuse it. Validate checks what the lookup relies on: unique ids and a fallback colour
 * in every row.
 */
namespace _vorn.SkinSystem;

/// <summary>The palette of every colour in every map style.</summary>
public sealed class PaletteConfig : Asset, IValidated
{
    [Authored] private readonly StylePalettes[] _palettes = [];
    /// <summary>
    /// Keyed by id and not by object, because the catalogue works with copies of the skin assets.
    /// </summary>
    private Dictionary<string, Dictionary<string, ColorPalette>>? _lookup;

    /// <summary>A style or colour that the table lacks is logged, and the table's first one stands in for it.</summary>
    public ColorPalette GetPaletteByStyleAndSkin(StyleSkin? style, ColorSkin? color)
    {
        _lookup ??= _palettes.ToDictionary(
            row => row.Style.Id, row => row.Palettes.ToDictionary(cell => cell.ColorSkin.Id, cell => cell.Palette));

        if (style is null || !_lookup.TryGetValue(style.Id, out var colors))
        {
            Log.Error($"[{GetType().FullName}] Style {style} not found in palette config");
            colors = _lookup[_palettes[0].Style.Id];
        }

        if (color is not null && colors.TryGetValue(color.Id, out var palette))
            return palette;

        Log.Error($"[{GetType().FullName}] Color {color} not found in palette config in {style} style");
        // FirstColor comes from the first row but is looked up in the chosen style's row, which
        // would throw if it lacked that colour.
        return colors[FirstColor.Id];
    }

    public void Validate(ContentCheck check)
    {
        check.Require(
            _palettes is [{ Palettes.Length: > 0 }, ..]
            && _palettes.All(row => row.Palettes.Any(cell => cell.ColorSkin == FirstColor)),
            nameof(_palettes),
            "every style needs the first colour, which stands in for missing ones");
        // Colours are counted per row: one colour in two styles gives two counts of 1 and passes,
        // twice in one style gives 2 and fails.
        check.Require(
            _palettes.CountBy(row => row.Style.Id)
                .Concat(_palettes.SelectMany(row => row.Palettes.CountBy(cell => cell.ColorSkin.Id)))
                .All(count => count.Value == 1),
            nameof(_palettes),
            "a style or a colour is listed twice");
    }

    private ColorSkin FirstColor => _palettes[0].Palettes[0].ColorSkin;

    public sealed record StylePalettes(StyleSkin Style, SkinPalette[] Palettes);

    public sealed record SkinPalette(ColorSkin ColorSkin, ColorPalette Palette);
}
