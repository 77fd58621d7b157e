namespace _vorn.UI;

/// <summary>
/// The card near the top of the window that says, over any screen and without taking the pointer, that the progress is
/// not being saved and why, and then that it is saved again.
/// </summary>
public static class SaveNotice
{
    public const string ViewName = "SaveNotice";

    /// <summary>The top bar of every screen stays in sight, since the notice may show for as long as a battle lasts.</summary>
    private const float BelowTopBar = Theme.Margin + Theme.TouchSize + Theme.Gap;

    public static Canvas Build()
    {
        var (failing, saved) = (Badge(Theme.Alert, "info"), Badge(Theme.Go, "check"));
        var title = Ui.Text("", Theme.BodySize, Theme.Ink).Plain().Aligned(Align.Start).StretchX();
        var reason = Ui.Paragraph("").Plain().Aligned(Align.Start);
        var card = new Row(16) { Color = Theme.Paper, Radius = Theme.Radius, Depth = Theme.Depth }
            .StretchX(Theme.Gap).Padded(16, 14).At(Anchors.Top, y: BelowTopBar)
            .With(failing, saved, Ui.Column(2, title, reason).Flexible());
        var view = Ui.Screen(ViewName, card);
        view.Body = card;
        return new Canvas(Layers.Toasts) { Name = ViewName }.With(view, new UISaveNotice(view, failing, saved, title, reason));
    }

    private static Panel Badge(Color color, string icon) =>
        new Panel { Color = color, Radius = Theme.SmallRadius }.Sized(52, 52).With(Ui.Icon(icon, 28, Theme.Paper));
}
