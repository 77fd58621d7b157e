namespace _vorn.UI;

public static partial class Ui
{
    public static Row Row(float spacing, params ReadOnlySpan<SceneMember> members) => new Row(spacing).With(members);

    public static Column Column(float spacing, params ReadOnlySpan<SceneMember> members) => new Column(spacing).With(members);

    /// <summary>Elements on top of one another.</summary>
    public static UIElement Group(params ReadOnlySpan<SceneMember> members) => new UIElement().With(members);

    /// <summary>A column on paper.</summary>
    public static Column Card(params ReadOnlySpan<SceneMember> members) =>
        new Column(Theme.Gap) { Color = Theme.Paper, Radius = 26, Depth = Theme.Depth }
            .Sized(Theme.CardWidth).Padded(28, 24).With(members);

    /// <summary>A dark, round-ended row, as the coin counter is.</summary>
    public static Row Pill(params ReadOnlySpan<SceneMember> members) =>
        new Row(8) { Color = Theme.Ink, Radius = Theme.TouchSize }.Sized(height: Theme.TouchSize).Padded(12, 0).With(members);

    /// <summary>The red dot on a button's corner.</summary>
    public static Panel Badge() => new Panel { Color = Theme.Alert, Radius = 10 }.Sized(20, 20).Floating(Anchors.TopRight, 4, -4);

    public static Slider ProgressBar(Color fill, Color? track = null) =>
        new Slider { FillColor = fill, Color = track ?? Theme.Ink, Radius = Theme.Radius }.Sized(height: 16);

    /// <summary>The top of a screen: a button on the left, a title, and a counter or the like on the right.</summary>
    public static UIElement TopBar(UIElement? left, UIElement? title, UIElement? right = null)
    {
        var bar = Group().StretchX(Theme.Margin).Sized(height: Theme.TouchSize).At(Anchors.Top, y: Theme.Margin);
        foreach (var (element, anchor) in new[] { (left, Anchors.Left), (title, Anchors.Center), (right, Anchors.Right) })
        {
            if (element is not null)
                bar.Add(element.At(anchor));
        }

        return bar;
    }

    /// <summary>A view over the island that leaves it visible and touchable.</summary>
    public static View Screen(string name, params ReadOnlySpan<SceneMember> members) => new View(name).With(members);

    /// <summary>A view that hides the island, with a title and a button that goes back, as Escape does.</summary>
    public static View Page(string name, UIElement title, UIElement? corner, params ReadOnlySpan<SceneMember> members)
    {
        var back = IconButton("back").Raises(Navigation.Back);
        return new View(name) { Backdrop = Theme.Sea, IsModal = true, BackButton = back }
            .With(members).With(TopBar(back, title, corner));
    }

    /// <summary>A view that dims and blocks the game, with its elements in one centred column.</summary>
    public static View Overlay(string name, params ReadOnlySpan<SceneMember> members)
    {
        var body = Column(Theme.Margin, members);
        return new View(name) { Backdrop = Theme.Dim, IsModal = true, Body = body }.With(body);
    }

    /// <summary>An overlay of one card. A close button, if given, sits on the card's corner and answers Escape.</summary>
    public static View Popup(string name, Button? close, params ReadOnlySpan<SceneMember> members)
    {
        var card = Card(members);
        if (close is not null)
            card.Add(close.Floating(Anchors.TopRight, -12, 12));

        var view = Overlay(name, card);
        view.BackButton = close;
        return view;
    }

    /// <summary>The cross for a popup's corner.</summary>
    public static Button CloseButton() =>
        Button(Color.Clear).Named("close").Sized(Theme.TouchSize, Theme.TouchSize).With(Icon("close", 20, Theme.Muted));
}
