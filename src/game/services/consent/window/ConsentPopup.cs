/// <summary>The card that asks for consent. Its texts come from <see cref="GDPRWindowController.Initialize"/>.</summary>
static class ConsentPopup
{
    private const float BadgeSize = 88;

    /// <summary>
    /// Returns the controller, not the view, with every text still empty; the controller's
    /// Initialize must fill them and wire the buttons.
    /// </summary>
    public static GDPRWindowController Build(ConsentPopupTemplate template, bool acceptsOnEscape)
    {
        var badge =
            new Panel { Color = Theme.Accent, Radius = BadgeSize }.Sized(BadgeSize, BadgeSize).With(Ui.Icon("privacy", 48));
        var header = Ui.Heading("").Plain().StretchX();
        // Two labels for one text: the controller fills both and shows the second for Hindi, the
        // first for all other languages.
        var (description, hindiBlock) = (Description(), Description());
        var (terms, privacy) = (LinkButton("terms"), LinkButton("privacy"));
        var accept = Ui.PrimaryButton("").Named("accept").StretchX();
        accept.Label.Plain();

        // The texts end by pointing at the folder, whose path is the same in every language.
        var folder = FolderLabel.Build(App.Data.Root);
        // The controller reaches this row as the terms button's parent and hides it when neither
        // link exists, so both buttons must stay directly inside it.
        var links = Ui.Row(Theme.Gap, terms, privacy).StretchX();
        var view = Ui.Popup("Consent", close: null, badge, header, description, hindiBlock, folder, links, accept);
        // Escape acts as a press on accept, or has no button to press.
        view.BackButton = acceptsOnEscape ? accept : null;
        return view.Add(new GDPRWindowController(view, template, header, description, hindiBlock, accept, terms, privacy));
    }

    private static Label Description() => Ui.Paragraph("").Plain().Padded(0, 8);

    private static LabeledButton LinkButton(string name)
    {
        var button = Ui.QuietButton("", Theme.Accent).Named(name).Sized(height: 56).Padded(6, 0).Flexible();
        button.Label.Plain().MaxTextHeight = 48;
        return button;
    }
}
