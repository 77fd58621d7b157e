namespace _vorn.UI;

public static partial class Ui
{
    /// <summary>A bare button that clicks audibly, for content of your own.</summary>
    public static Button Button(Color color, float radius = Theme.SmallRadius, float depth = 0) =>
        new Button { Color = color, Radius = radius, Depth = depth }.With(new UIClickButton());

    /// <summary>A raised button with a text and perhaps an icon, in ink on a light colour and in white on any other.</summary>
    public static LabeledButton Button(string text, Color color, string? icon = null, float textSize = Theme.TitleSize)
    {
        var ink = color == Theme.Coins || color == Theme.Paper || color == Theme.PaperShade ? Theme.Ink : Color.White;
        var label = Text(text, textSize, ink);
        var content = new Row(textSize * 0.45f).Stretch(left: 8, right: 8);
        if (icon is not null)
            content.Add(Icon(icon, textSize * 1.15f, ink));

        return new LabeledButton(label) { Color = color, Radius = Theme.Radius, Depth = Theme.Depth }
            .Sized(Theme.ButtonWidth, Theme.ButtonHeight)
            .With(content.With(label));
    }

    public static LabeledButton PrimaryButton(string text) => Button(text, Theme.Go);

    /// <summary>A button that is paid for by watching an advertisement.</summary>
    public static LabeledButton AdButton(string text) => Button(text, Theme.Advertisement, "video");

    /// <summary>A button that is paid for in hard currency, which is its label's sprite.</summary>
    public static LabeledButton HardButton(string text)
    {
        var button = Button(text, Theme.Accent);
        button.Label.WithSprites("icons/gem");
        return button;
    }

    /// <summary>A button that is only its text, such as "No thanks". Give it <see cref="Theme.Muted"/> on paper.</summary>
    public static LabeledButton QuietButton(string text, Color? color = null)
    {
        var label = Text(text, Theme.BodySize, color ?? Theme.Mist);
        return new LabeledButton(label) { Radius = Theme.SmallRadius }.Sized(height: 48).Padded(24, 0).With(label);
    }

    /// <summary>A small dark square with a white icon. It is named after the icon.</summary>
    public static Button IconButton(string icon) =>
        Button(Theme.Ink).Named(icon).Sized(Theme.TouchSize, Theme.TouchSize).With(Icon(icon, 22));

    /// <summary>A paper square with a picture over a word, as on the menu.</summary>
    public static LabeledButton TileButton(UIElement picture, string text, float size = 94)
    {
        var label = Text(text, Theme.CaptionSize, Theme.Ink);
        return new LabeledButton(label) { Color = Theme.Paper, Radius = Theme.Radius, Depth = Theme.Depth }
            .Sized(size, size).Padded(4, 0)
            .With(Column(size / 14, picture, label));
    }

    /// <summary>Makes a button raise a flow event.</summary>
    public static T Raises<T>(this T button, string flowEvent) where T : Button
    {
        button.Clicked += () => FlowEvents.Raise(flowEvent);
        return button;
    }

    /// <summary>Lets an element spring up when it is shown as a panel: see <see cref="AnimatedPanels"/>.</summary>
    public static T PopsIn<T>(this T element, float delay = 0) where T : UIElement => element.With(
        new TweenUIElementAnimation(() => element.TweenScale(1, 0.25f).SetEase(Ease.OutBack).SetDelay(delay).SetUnscaled()));
}
