/*
 * Builds a modal view with a heading, a close button and a surface that runs the given callback,
 * and puts it on a canvas of its own when the component is created. The owner must add the page to
 * an object, as LogConsole does, before Show can bring it up.
 */
namespace Vorn.Platform;

/// <summary>A page for developers, over everything else, that a callback fills through the <see cref="Gui"/>.</summary>
public sealed class DiagnosticsPage : SceneComponent
{
    private const int Order = int.MaxValue;
    private const float Scale = 1.5f;

    private readonly View _view;

    public DiagnosticsPage(string title, Action draw)
    {
        var close = new GuiButton("Close").Sized(56);
        var heading = new Label(title, new TextStyle(15) { Align = Align.Start }).Flexible();
        // Dividing the size by the scale cancels out: a screen 1200 wide gives a column of 800,
        // drawn 1.5 times as large.
        var body = new Column(8) { LocalScale = new Vector2(Scale) }
            .Sized(Screen.Width / Scale, Screen.Height / Scale).Padded(12, 12)
            .With(new Row().StretchX().With(heading, close), new GuiSurface(draw).StretchX().Flexible());
        _view = new View(title) { Backdrop = GuiSkin.Background, IsModal = true, BackButton = close }.With(body);
        close.Clicked += () => _view.Hide();
    }

    /// <summary>Draws a box of names with their values.</summary>
    public static void Facts(params ReadOnlySpan<(string Name, string Value)> facts)
    {
        // Layout groups close when disposed, so each row ends before the next begins, and the box
        // last.
        using var box = Gui.Vertical(Gui.BoxStyle);
        foreach (var (name, value) in facts)
        {
            using var row = Gui.Horizontal();
            Gui.Label(name);
            Gui.Label(value, Color.White);
        }
    }

    public void Show() => _view.Show();

    protected override void OnCreate() => Object.Add(new Canvas(Order).With(_view));
}
