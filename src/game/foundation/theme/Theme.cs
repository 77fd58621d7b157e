namespace _vorn.UI;

/// <summary>The colours, type sizes and spacing of the user interface.</summary>
public static class Theme
{
    public const float DisplaySize = 54;
    public const float HeadingSize = 32;
    public const float TitleSize = 24;
    public const float BodySize = 18;
    public const float CaptionSize = 14;

    /// <summary>Between the edge of the column and anything on it.</summary>
    public const float Margin = 24;
    public const float Gap = 12;
    public const float Radius = 20;
    public const float SmallRadius = 14;

    /// <summary>The darker lower edge of cards and buttons.</summary>
    public const float Depth = 5;

    /// <summary>The least height of anything that can be pressed.</summary>
    public const float TouchSize = 44;
    public const float ButtonWidth = 320;
    public const float ButtonHeight = 72;
    public const float CardWidth = 420;

    public static readonly Color Sea = Color.Rgb(0x12324A);
    public static readonly Color Shallows = Color.Rgb(0x1A4A68);
    public static readonly Color Ink = Color.Rgb(0x14263A);

    /// <summary>Quiet text on paper.</summary>
    public static readonly Color Muted = Color.Rgb(0x66788C);

    /// <summary>Quiet text on the sea.</summary>
    public static readonly Color Mist = Color.Rgb(0xC2CEDA);
    public static readonly Color Paper = Color.Rgb(0xFFF8EC);

    /// <summary>Rows, tiles and empty tracks on paper.</summary>
    public static readonly Color PaperShade = Color.Rgb(0xEDE5D3);
    public static readonly Color Sand = Color.Rgb(0xF6E7C8);
    public static readonly Color Cliff = Color.Rgb(0xB08F5E);

    public static readonly Color Go = Color.Rgb(0x2FBF71);
    public static readonly Color Coins = Color.Rgb(0xFFC53D);
    public static readonly Color Advertisement = Color.Rgb(0x7C5CFF);
    public static readonly Color Alert = Color.Rgb(0xFF4D4D);
    public static readonly Color Accent = Color.Rgb(0x1456C8);
    public static readonly Color LightAccent = Color.Rgb(0x4D9BFF);

    /// <summary>What dims the game behind results and popups.</summary>
    public static readonly Color Dim = Ink.WithAlpha(0.86f);
}
