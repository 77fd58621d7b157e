/*
 * Acts as a notification tray inside the game's window, with a single card that is built once and
 * reused. Show overwrites its texts and restarts the timer that hides it, so a newer notification
 * replaces the one on display instead of queueing.
 */
namespace Nerovan.Notifications;

/// <summary>Shows the latest notification at the top of the window for a few seconds. It never takes the pointer.</summary>
public sealed class NotificationToast : SceneObject, INotificationTray
{
    public const string ViewName = "Notification";

    private const float Seconds = 5;

    private readonly Label _title = Ui.Text("", Theme.BodySize, Theme.Ink).Plain().Aligned(Align.Start).StretchX();
    private readonly Label _body = Ui.Paragraph("").Plain().Aligned(Align.Start);
    private readonly View _view;
    private int? _shownId;

    public NotificationToast() : base(nameof(NotificationToast))
    {
        var icon =
            new Panel { Color = Theme.Coins, Radius = Theme.SmallRadius }.Sized(52, 52).With(Ui.Icon("bell", 28, Theme.Ink));
        var card = new Row(16) { Color = Theme.Paper, Radius = Theme.Radius, Depth = Theme.Depth }
            .StretchX(Theme.Gap).Padded(16, 14).At(Anchors.Top, y: Theme.Gap)
            .With(icon, Ui.Column(2, _title, _body).Flexible());
        _view = Ui.Screen(ViewName, card);
        _view.Body = card;
        Add(new Canvas(Layers.Toasts).With(_view));
    }

    public void Show(Notification notification)
    {
        (_shownId, _title.Text, _body.Text) = (notification.Id, notification.Title, notification.Body);
        _view.Show();
        // Stops the previous timer. Otherwise a toast shown 3 seconds after another would be
        // hidden after 2 seconds, when the first one's 5 run out.
        this.KillTweens();
        // Unscaled, so the toast still goes away while game time is slowed or stopped.
        Tween.After(Seconds, DismissAll).SetUnscaled().SetOwner(this);
    }

    public void Dismiss(int id)
    {
        // The id of a notification that has since been replaced does not match, so the newer toast
        // stays. A toast without an id matches no number and goes only by the timer or DismissAll.
        if (id == _shownId)
            DismissAll();
    }

    public void DismissAll() => _view.Hide();
}
