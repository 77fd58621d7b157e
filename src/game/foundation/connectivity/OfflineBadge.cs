namespace _vorn.UI;

/// <summary>The small sign that the device is offline. The game plays on regardless.</summary>
static class OfflineBadge
{
    /// <summary>The sign alone, for a screen that switches it itself.</summary>
    public static UIElement Build() =>
        Ui.Pill(Ui.Icon("offline", 18, Theme.Mist), Ui.Text("Offline", Theme.CaptionSize, Theme.Mist), new NoConnectionButton())
            .Sized(height: 32);

    /// <summary>The sign, showing while there is no connection.</summary>
    public static UIElement BuildFollowingConnection()
    {
        var badge = Build();
        return Ui.Group(badge, new InternetCheckHandler([], [badge], isIgnoreAdvertisementStatus: false));
    }
}
