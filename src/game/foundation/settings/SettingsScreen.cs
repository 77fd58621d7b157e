/*
 * Lays out the settings page as two cards of rows, with the logo and version below. Switch and
 * Link both build on Row and differ in what stands at its end: a pair of tracks or an arrow. The
 * switches, the other controls and the version label go to UISettings, while the row for the
 * player's data is connected here to the privacy view that the caller passes in.
 */
namespace _vorn.UI;

/// <summary>The layout of the settings.</summary>
static class SettingsScreen
{
    private const float RowHeight = 68;

    public static View Build(UIPrivacyView privacyView)
    {
        // Switch returns the toggle component and not its row, so the rows are reached through
        // Object below.
        var (sound, music, vibration) = (Switch("sound", "Sound"), Switch("music", "Music"), Switch("vibration", "Vibration"));
        var (privacy, data, rate) = (Link("privacy", "Privacy"), Link("info", "Your data"), Link("star", "Rate Vorn"));
        data.Clicked += privacyView.OnOpenViewClicked;

        var version = Ui.Text("", Theme.CaptionSize, Theme.Mist);
        var cards = Ui.Column(Theme.Margin, Card(sound.Object, music.Object, vibration.Object), Card(privacy, data, rate));
        return Ui.Page(
            "Settings",
            Ui.Text("Settings", Theme.TitleSize),
            OfflineBadge.BuildFollowingConnection(),
            cards.StretchX(Theme.Margin).At(Anchors.Top, y: 100),
            Ui.Column(4, Ui.Picture("brand/logo", 180, 110), version).At(Anchors.Bottom, y: -Theme.Margin),
            new UISettings(sound, music, vibration, privacy, rate, version));
    }

    private static Column Card(params ReadOnlySpan<SceneMember> rows) => Ui.Card(rows).StretchX().Padded(16, 16);

    private static UISettingToggle Switch(string icon, string text)
    {
        // Both looks are built at once and lie in one group: on has its knob at the right, off at
        // the left. The toggle receives the two of them.
        var (on, off) = (Track(Theme.Go, Anchors.Right), Track(Theme.Mist.Darker(0.12f), Anchors.Left));
        var row = Row(icon, text, Ui.Group(on, off));
        return row.Add(new UISettingToggle(row, on, off));
    }

    /// <summary>
    /// The padding of 4 takes 8 from the height of 36, which leaves 28 for the knob. Each radius is
    /// half its height, so the track has round ends and the knob is a circle; a change of size
    /// needs a matching radius.
    /// </summary>
    private static Panel Track(Color color, Vector2 knobSide) => new Panel { Color = color, Radius = 18 }
        .Sized(64, 36).Padded(4, 4)
        .With(new Panel { Color = Color.White, Radius = 14 }.Sized(28, 28).At(knobSide));

    private static Button Link(string icon, string text)
    {
        var arrow = Ui.Icon("back", 20, Theme.Muted);
        // Half a turn makes the back arrow point forward.
        arrow.LocalRotation = 180;
        return Row(icon, text, arrow);
    }

    /// <summary>
    /// The whole row is the button. The flexible text takes the spare width, which pushes the end
    /// element to the far side.
    /// </summary>
    private static Button Row(string icon, string text, UIElement end) => Ui.Button(Theme.PaperShade)
        .Sized(height: RowHeight).StretchX()
        .With(Ui.Row(16).StretchX(18).With(
            Ui.Icon(icon, 28, Theme.Accent), Ui.Text(text, 20, Theme.Ink).Aligned(Align.Start).Flexible(), end));
}
