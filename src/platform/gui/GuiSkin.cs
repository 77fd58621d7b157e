namespace Vorn.Platform;

/// <summary>The look of the <see cref="Gui"/>. Its sizes are meant to be scaled by about one and a half.</summary>
internal static class GuiSkin
{
    public const float Gap = 3;
    public const float Radius = 5;
    public const float ControlHeight = 26;

    public static readonly Color Background = Color.Rgb(0x0E141C);
    public static readonly Color Box = Color.Rgb(0x1D2835);
    public static readonly Color Control = Color.Rgb(0x3A4C62);
    public static readonly Color Selected = Color.Rgb(0x2A74E0);
    public static readonly Color Text = Color.Rgb(0xD5DFEA);
    public static readonly Color Good = Color.Rgb(0x4FD68C);
    public static readonly Color Warning = Color.Rgb(0xFFC53D);
    public static readonly Color Error = Color.Rgb(0xFF7B72);

    public static readonly TextStyle Caption = new(10) { IsRich = false };

    private static readonly TextStyle s_plain = Caption with { Weight = FontWeight.Medium, Align = Align.Start };

    public static Label Label() => new Label("", s_plain) { Color = Text }.Padded(2, 1);

    /// <summary>The outermost box is the darkest, so that those inside it stand out.</summary>
    public static void Dress(LinearLayout group, string? style)
    {
        var isBox = style == Gui.BoxStyle;
        group.Color = !isBox ? Color.Clear : IsOnBackground(group.Parent) ? Box : Background.WithAlpha(0.96f);
        group.Radius = Radius + 2;
        group.Padding = isBox ? new Insets(5, 5) : default;
    }

    private static bool IsOnBackground(SceneObject? place) =>
        place is Panel { Color.A: > 0 } or View || (place is not null && IsOnBackground(place.Parent));
}
