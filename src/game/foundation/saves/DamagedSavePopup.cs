namespace _vorn.UI;

/// <summary>
/// The popup that tells that the saved game could not all be read: that no version of it read whole, or that a value
/// of it reads as its default. It shows at every start until the player has pressed OK.
/// </summary>
public static class DamagedSavePopup
{
    public const string ViewName = "DamagedSave";

    public static Canvas Build()
    {
        var heading = Ui.Heading("Your saved game was damaged").Plain().StretchX();
        heading.Wraps = true;
        var recovered = Ui.Paragraph("").Named("recovered");
        var ok = Ui.PrimaryButton("OK");
        var view = Ui.Popup(
            ViewName,
            close: null,
            Ui.Icon("info", 64, Theme.Alert),
            heading,
            recovered,
            Ui.Paragraph("The damaged copies are kept in this folder:"),
            FolderLabel.Build(App.Data.Root),
            ok);
        view.BackButton = ok;
        return new Canvas(Layers.Notices) { Name = ViewName }.With(view.With(new UIDamagedSave(view, recovered, ok)));
    }
}
