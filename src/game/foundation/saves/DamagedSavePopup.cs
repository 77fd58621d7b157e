namespace _vorn.UI;

/// <summary>The popup that tells, at the start that found it, that no version of the saved game could be read whole.</summary>
public static class DamagedSavePopup
{
    public const string ViewName = "DamagedSave";

    public static Canvas Build(SettingsDamage damage)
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
            FolderLabel.Build(Path.GetDirectoryName(damage.KeptAs[0])!),
            ok);
        view.BackButton = ok;
        return new Canvas(Layers.Notices) { Name = ViewName }
            .With(view.With(new UIDamagedSave(view, recovered, ok, damage.IsAnythingRecovered)));
    }
}
