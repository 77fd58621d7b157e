namespace _vorn.UI;

/// <summary>
/// The card at the top of the window that says that the progress is not being saved and why, and then that it is saved
/// again. While it shows, it takes a strip of its own that every screen and popup lies below, so that it hides none of
/// their controls, and it takes the taps on it.
/// </summary>
public static class SaveNotice
{
    public const string ViewName = "SaveNotice";

    public static Canvas Build()
    {
        var (failing, saved) = (Badge(Theme.Alert, "info"), Badge(Theme.Go, "check"));
        var title = Ui.Text("", Theme.BodySize, Theme.Ink).Plain().Aligned(Align.Start).StretchX();
        var reason = Ui.Paragraph("").Plain().Aligned(Align.Start);
        var card = new Row(16) { Color = Theme.Paper, Depth = Theme.Depth, BlocksPointer = true }
            .Named("save-notice").StretchX().Padded(Theme.Margin, 10).At(Anchors.Top)
            .With(failing, saved, Ui.Column(2, title, reason).Flexible());
        var view = Ui.Screen(ViewName, card);
        view.Body = card;
        return new Canvas(Layers.Toasts) { Name = ViewName, HoldsTopInset = true }
            .With(view, new UISaveNotice(view, card, failing, saved, title, reason));
    }

    private static Panel Badge(Color color, string icon) =>
        new Panel { Color = color, Radius = Theme.SmallRadius }.Sized(44, 44).With(Ui.Icon(icon, 24, Theme.Paper));
}
