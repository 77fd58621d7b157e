namespace _vorn.UI;

/// <summary>The game's widgets, from which every screen is built. This part makes text and pictures.</summary>
public static partial class Ui
{
    /// <summary>One line, white unless told otherwise. Its first sprite is a coin: see <see cref="WithSprites"/>.</summary>
    public static Label Text(string text, float size, Color? color = null, FontWeight weight = FontWeight.Bold) =>
        new Label(text, new TextStyle(size, weight)) { Color = color ?? Color.White }.WithSprites("icons/coin");

    /// <summary>The big word of a result screen.</summary>
    public static Label Title(string text) => Text(text, Theme.DisplaySize);

    /// <summary>The heading of a card.</summary>
    public static Label Heading(string text) => Text(text, Theme.HeadingSize, Theme.Ink);

    /// <summary>A small, quiet line on paper.</summary>
    public static Label Caption(string text) => Text(text, Theme.CaptionSize, Theme.Muted);

    /// <summary>Sentences on paper, broken into lines.</summary>
    public static Label Paragraph(string text)
    {
        var label = Text(text, Theme.BodySize, Theme.Muted, FontWeight.Medium).StretchX();
        label.Wraps = true;
        return label;
    }

    /// <summary>A large amount on paper that can count up.</summary>
    public static Label RewardLabel(string format = "+{0}<sprite=0>") =>
        Text("", 48, Theme.Ink).With(new DigitUIElementAnimation(format));

    /// <summary>A drawing of content/art/icons.</summary>
    public static Image Icon(string name, float size, Color? tint = null) => Picture($"icons/{name}", size, size, tint);

    /// <summary>Any drawing of content/art.</summary>
    public static Image Picture(string id, float width, float height, Color? tint = null) =>
        new Image(App.Content.Sprite(id)) { Color = tint ?? Color.White }.Sized(width, height);

    /// <summary>Sets the drawings that the label's sprite tags show.</summary>
    public static Label WithSprites(this Label label, params string[] ids)
    {
        label.Style = label.Style with { Sprites = Array.ConvertAll(ids, App.Content.Sprite) };
        return label;
    }

    public static Label Aligned(this Label label, Align align)
    {
        label.Style = label.Style with { Align = align };
        return label;
    }

    /// <summary>Draws tags as they are written, as names need.</summary>
    public static Label Plain(this Label label)
    {
        label.Style = label.Style with { IsRich = false };
        return label;
    }
}
