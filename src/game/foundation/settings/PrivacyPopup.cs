/*
 * Builds the popup and connects its buttons to a UIPrivacyView, which does the work behind them.
 * The links are read from the content once, here, and serve both to decide which page buttons are
 * active and to tell the controller where they lead.
 */
namespace _vorn.UI;

/// <summary>The layout of the privacy popup.</summary>
static class PrivacyPopup
{
    public static View Build()
    {
        var links = App.Content.Get<LinksConfig>();
        var close = Ui.CloseButton();
        var policy = Ui.QuietButton("Privacy policy", Theme.Accent);
        var terms = Ui.QuietButton("Terms of use", Theme.Accent);
        var pages = Ui.Row(0, policy, terms);
        var accept = Ui.PrimaryButton("OK");
        policy.SetActive(links.PrivacyUrl != "");
        terms.SetActive(links.TermUrl != "");

        var view = Ui.Popup(
            "Privacy",
            close,
            Ui.Icon("privacy", 64, Theme.Accent),
            Ui.Heading("Your data"),
            Ui.Paragraph("Your progress, your settings and a journal of how you play are kept in this folder on this computer:"),
            Folder(App.Data.Root),
            Ui.Paragraph("Advertisements are placeholders, and offers charge nothing."),
            pages,
            accept);

        // The controller takes the finished view, so the buttons can be connected only after both
        // exist.
        var privacy = view.Add(new UIPrivacyView(view, close, links));
        close.Clicked += privacy.OnExitClick;
        policy.Clicked += privacy.OnPrivacyClick;
        terms.Clicked += privacy.OnTermClick;
        accept.Clicked += privacy.OnAcceptClick;
        return view;
    }

    /// <summary>A long path breaks after any separator, and is set smaller beyond four lines.</summary>
    internal static Label Folder(string path)
    {
        // The zero-width space after each separator lets a line break there without showing. The
        // label's text is therefore for display and is no longer the exact path.
        var breakable = path.Replace($"{Path.DirectorySeparatorChar}", $"{Path.DirectorySeparatorChar}\u200B", StringComparison.Ordinal);
        var label = Ui.Text(breakable, Theme.CaptionSize, Theme.Ink, FontWeight.Medium).Plain().Named("data-folder").StretchX();
        label.Wraps = true;
        // Four lines, each counted as 1.3 times the text size: a size of 10 would allow a height
        // of 52.
        label.MaxTextHeight = Theme.CaptionSize * 1.3f * 4;
        return label;
    }
}
