/*
 * Builds the coloured sections of a bar from its bands, puts an arrow with them, and gives both to
 * a UIMultiplierPanel, which swings the arrow and reads the multiplier under it.
 */
namespace _vorn.Meta;

/// <summary>Lays out a <see cref="UIMultiplierPanel"/>, for paper: the higher a multiplier, the warmer its section.</summary>
sealed class MultiplierBar : Column
{
    private const float BarWidth = 350;

    private static readonly Color[] s_fromHighest = [Theme.Alert, Theme.Advertisement, Theme.LightAccent, Theme.Muted];

    public MultiplierBar(IReadOnlyList<MultiplierBand> bands)
        : base(-6)
    {
        var bar = new Row { Radius = Theme.SmallRadius, ClipsChildren = true }.Sized(BarWidth, 48);
        var mults = bands.Select(band => band.Mult).Distinct().OrderDescending().ToList();
        var total = bands.Sum(band => band.Width);
        var start = 0f;
        foreach (var (mult, width) in bands)
        {
            var text = Ui.Text("", 20);
            // Colours go by rank among the distinct values, so equal multipliers match and all
            // below the fourth share the last colour.
            var color = s_fromHighest[Math.Min(mults.IndexOf(mult), s_fromHighest.Length - 1)];
            // Turns widths into shares of the bar: widths 1, 2 and 1 give the ranges 0 to 0.25,
            // 0.25 to 0.75 and 0.75 to 1.
            var section = new Section(mult, new Vector2(start, start + width) / total, text);
            bar.Add(new Panel { Color = color }.Stretch().Flexible(width).With(text, section));
            start += width;
        }

        var arrow = Ui.Icon("pointer", 28, Theme.Ink);
        arrow.LocalRotation = 180;
        // Collects the sections from the bar, so it has to follow the loop that adds them.
        Logic = new UIMultiplierPanel(arrow, BarWidth, [.. bar.GetAllInChildren<Section>()]);
        this.With(bar, arrow, Logic);
    }

    public UIMultiplierPanel Logic { get; }
}
