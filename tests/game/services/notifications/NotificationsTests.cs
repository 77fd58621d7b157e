/*
 * Runs local notifications through scheduling, saving, restarting and delivery, with the game's
 * own clock moved by hand. Each test first calls Activate, since nothing is initialized before
 * that, then schedules through Send. The schedule is written to notifications.json during a frame,
 * so a test that needs the file calls Step first. DeviceTray plays a device's tray that outlives
 * the game's runs.
 */
using Nerovan.Notifications;

namespace Vorn.Tests.Services;

public sealed class NotificationsTests
{
    /// <summary>
    /// Long frames carry the game through its seconds in fewer steps.
    /// </summary>
    private static readonly GameOptions s_options = new() { FrameTime = Time.MaxDelta };

    /// <summary>
    /// Ten minutes away pass the two notifications due at 5: "Missed" is dropped, and "Late" is
    /// delivered on return because it asked to be rescheduled. Ten minutes more reach 20, so "On
    /// time" appears; the two cancelled ones, due at 15, would show up in the list by then if a
    /// cancellation had been lost.
    /// </summary>
    [Fact]
    public void Nothing_starts_before_the_opt_in_and_the_schedule_outlasts_a_restart()
    {
        using var game = TestGame.AtMenu(s_options);
        Assert.False(game.Get<NotificationsController>().IsInitialized);
        Assert.Empty(game.Get<LocalNotificationManager>().Channels);

        game.Get<NotificationsController>().Activate(initialize: true);
        Send(game, "Missed", minutes: 5);
        Send(game, "Late", minutes: 5, reschedule: true);
        Send(game, "On time", minutes: 20);
        game.Get<NotificationsController>().CancelNotification(Send(game, "Cancelled", minutes: 15)!.Value);
        // This one is cancelled only after Step has saved it, so the cancellation has to reach the
        // file as well, or the restart would bring it back.
        var saved = Send(game, "Cancelled once saved", minutes: 15)!.Value;
        game.Step();
        game.Get<NotificationsController>().CancelNotification(saved);
        game.Restart(away: TimeSpan.FromMinutes(10));
        var delivered = new List<string>();
        // The handler belongs between the restart and the run to the menu: the manager is fetched
        // anew after Restart, and "Late" is delivered on the way to the menu.
        game.Get<LocalNotificationManager>().Delivered += pending => delivered.Add(pending.Notification.Title);
        game.RunUntil(() => game.Screens.Contains("Menu"));
        Assert.Equal(["Late"], delivered);

        game.Clock.Advance(TimeSpan.FromMinutes(10));
        game.RunUntil(() => game.Sees("On time"), timeout: 1);
        // The notice shown inside the game must also go away by itself.
        game.RunUntil(() => !game.Sees("On time"), timeout: 10);
        Assert.Equal(["Late", "On time"], delivered);
    }

    [Fact]
    public void What_a_tray_holds_from_the_run_before_is_dismissed_once_the_layer_is_up()
    {
        var tray = new DeviceTray();
        // The tray is created outside the lambda, so each manager that the lambda makes shares it,
        // and what it holds survives the restart.
        using var game = TestGame.AtMenu(
            s_options with { Overrides = binder => binder.BindComponent(new LocalNotificationManager(tray)) });
        game.Get<NotificationsController>().Activate(initialize: true);
        Send(game, "Seen", minutes: 1);
        Send(game, "Late", minutes: 5, reschedule: true);
        // Two minutes pass "Seen", due at 1, but not "Late", due at 5.
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        game.Step();
        Assert.Equal(["Seen"], tray.Held);

        game.Restart(away: TimeSpan.FromMinutes(10));
        game.RunUntil(() => game.Screens.Contains("Menu"));

        // "Late" is shown by the second run and "Seen" is left from the first. Clearing the tray
        // must therefore come before the overdue delivery, or "Late" would be cleared with it.
        Assert.Equal(["Late"], tray.Held);
    }

    /// <summary>
    /// The rows go from text that is not JSON to JSON that cannot be a schedule: a null entry, a
    /// missing notification, an id that is no number, an id given twice in one object, and two
    /// entries with the same id.
    /// </summary>
    [Theory]
    [InlineData("{ broken")]
    [InlineData("""[null, { "Notification": {} }]""")]
    [InlineData("[{}]")]
    [InlineData("""[{ "Notification": { "Id": "one" } }]""")]
    [InlineData("""[{ "Notification": { "Id": 1, "Id": 2 } }]""")]
    [InlineData("""[{ "Notification": { "Id": 1 } }, { "Notification": { "Id": 1 } }]""")]
    public void A_damaged_schedule_is_set_aside_and_the_version_before_it_is_kept(string damaged)
    {
        using var game = TestGame.AtMenu(s_options);
        game.Get<NotificationsController>().Activate(initialize: true);
        Send(game, "Kept", minutes: 20);
        game.Step();
        var path = Path.Combine(App.Data.Root, "notifications.json");

        // The copy must come first: it keeps the good schedule as the previous version before the
        // current file is overwritten.
        game.Restart(meanwhile: _ =>
        {
            File.Copy(path, KeptFile.PreviousOf(path), overwrite: true);
            File.WriteAllText(path, damaged);
        });
        game.RunUntil(() => game.Screens.Contains("Menu"));

        Assert.Equal(["Kept"], game.Get<LocalNotificationManager>().Pending.Select(pending => pending.Notification.Title));
        // The damaged text is kept unchanged beside the schedule, under a name of its own.
        Assert.Equal(damaged, File.ReadAllText(path + ".unreadable-1"));
    }

    /// <summary>The schedule is written when it changes, not at every frame, which would wear the disk for nothing.</summary>
    [Fact]
    public void The_schedule_is_written_only_when_it_changes()
    {
        using var game = TestGame.AtMenu(s_options);
        game.Get<NotificationsController>().Activate(initialize: true);
        Send(game, "Kept", minutes: 20);
        game.Step();
        var path = Path.Combine(App.Data.Root, "notifications.json");
        // The added line break leaves the JSON valid but would vanish if the schedule were written
        // again, so it reveals even a rewrite with equal content.
        var marked = File.ReadAllText(path) + "\n";
        File.WriteAllText(path, marked);

        game.Run(2);

        Assert.Equal(marked, File.ReadAllText(path));
    }

    [Fact]
    public void A_notification_that_cannot_be_created_has_no_id()
    {
        using var game = TestGame.AtMenu(s_options);
        game.Get<NotificationsController>().Activate(initialize: true);
        game.Get<LocalNotificationManager>().IsRefusing = true;

        // Null tells the caller that there is nothing to cancel later.
        Assert.Null(Send(game, "Refused", minutes: 1));
    }

    /// <summary>
    /// The due time is counted from the game's clock, so Clock.Advance can bring it about. Returns
    /// the id that CancelNotification takes, or null if the notification was refused.
    /// </summary>
    private static int? Send(TestGame game, string title, int minutes, bool reschedule = false) =>
        game.Get<NotificationsController>().SendNotification(
            null, title, "Body", game.Clock.GetLocalNow().DateTime.AddMinutes(minutes), "rewards", reschedule: reschedule);

    /// <summary>Like a device's, it holds what was shown until it is dismissed, across the game's runs.</summary>
    private sealed class DeviceTray : INotificationTray
    {
        private readonly List<Notification> _held = [];

        public IEnumerable<string> Held => _held.Select(notification => notification.Title);

        public void Show(Notification notification) => _held.Add(notification);

        /// <summary>
        /// An id that is not held removes nothing.
        /// </summary>
        public void Dismiss(int id) => _held.RemoveAll(notification => notification.Id == id);

        public void DismissAll() => _held.Clear();
    }
}
