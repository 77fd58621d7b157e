/*
 * Holds scheduled notifications in a list, mirrored to a JSON file. Initialize loads the list and
 * expires what was missed; after that, each OnUpdate delivers at most one due notification and
 * then saves. Changes to the list only set _isUnsaved, and Save does the writing, so several
 * changes in one frame cost one write.
 */
using System.Text.Json;

namespace Vorn.Platform;

/// <summary>Keeps the schedule in the data folder and shows a due notification in the game's own window.</summary>
public sealed class LocalNotificationManager(INotificationTray tray) : SceneComponent, INotificationManager
{
    /// <summary>
    /// Strict, so that a damaged file fails in Parse instead of loading with gaps: an entry without
    /// its Notification, for example, is refused.
    /// </summary>
    private static readonly JsonSerializerOptions s_json = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
    };

    private List<PendingNotification> _pending = [];
    private HeldFile? _file;
    private bool _isUnsaved;

    public event Action<PendingNotification>? Delivered, Expired;

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<NotificationChannel> Channels { get; private set; } = [];

    public IReadOnlyList<PendingNotification> Pending => _pending;

    /// <summary>Makes the manager fail: it creates no notification.</summary>
    public bool IsRefusing { get; set; }

    public static string FilePath => Path.Combine(App.Data.Root, "notifications.json");

    /// <summary>
    /// An iterator: nothing here runs until the routine is first advanced, and then all of it runs
    /// in one step.
    /// </summary>
    public IEnumerator<Wait> Initialize(IReadOnlyList<NotificationChannel> channels)
    {
        Channels = channels;
        _pending = Load();
        // The callback reads the _pending field when it runs, so it serializes the current list
        // even after Initialize has replaced it.
        _file ??= HeldFile.Kept(
            FilePath,
            () => JsonSerializer.SerializeToUtf8Bytes(_pending, s_json),
            durable: false,
            exception => Log.Warning($"The scheduled notifications cannot be saved: {exception.Message}"));
        // FindAll returns a new list, so Cancel may remove from _pending inside the loop. Missed
        // entries with Reschedule stay and are delivered late by OnUpdate.
        foreach (var missed in _pending.FindAll(pending => IsDue(pending) && !pending.Reschedule))
        {
            Cancel(missed.Notification.Id!.Value);
            Expired?.Invoke(missed);
        }

        IsInitialized = true;
        yield break;
    }

    public Notification? CreateNotification() => IsInitialized && !IsRefusing ? new Notification() : null;

    public PendingNotification Schedule(Notification notification)
    {
        // Takes the lowest free id from 1 and sets it on the caller's object: with 1 and 3
        // pending, the new one gets 2.
        notification.Id ??= Enumerable.Range(1, int.MaxValue).First(id => !_pending.Exists(other => other.Notification.Id == id));
        Cancel(notification.Id.Value);
        _pending.Add(new PendingNotification(notification));
        _isUnsaved = true;
        // The stored entry itself, so setting Reschedule on it changes the schedule.
        return _pending[^1];
    }

    /// <summary>
    /// The |= keeps an earlier unsaved change when this id matches nothing.
    /// </summary>
    public void Cancel(int id) => _isUnsaved |= _pending.RemoveAll(pending => pending.Notification.Id == id) > 0;

    public void CancelAll() => _isUnsaved |= _pending.RemoveAll(_ => true) > 0;

    public void Dismiss(int id) => tray.Dismiss(id);

    public void DismissAll() => tray.DismissAll();

    protected internal override void OnUpdate()
    {
        // Takes the first due entry in list order, not the earliest by time; three due at once
        // take three updates.
        if (_pending.Find(IsDue) is { } due)
            Deliver(due);
        Save();
    }

    protected internal override void OnApplicationPause(bool isPaused) => Save();

    protected override void OnDestroy() => _file?.Dispose();

    private static bool IsDue(PendingNotification pending) => pending.Notification.DeliveryTime <= App.Clock.GetUtcNow();

    /// <summary>The latest schedule that reads whole; a damaged one is set aside and the one before it read.</summary>
    private static List<PendingNotification> Load() => KeptFile.Read(FilePath, Parse, Report) ?? [];

    private static List<PendingNotification> Parse(byte[] json)
    {
        var stored = JsonSerializer.Deserialize<List<PendingNotification>>(json, s_json)
            ?? throw new InvalidDataException("The file holds no schedule.");
        // An array such as [null] parses, hence the null check on the entry; later code reads
        // Id.Value without asking.
        if (stored.Exists(pending => pending?.Notification.Id is null))
            throw new InvalidDataException("A notification or its id is missing.");
        // Ids 1, 2, 2 leave two distinct out of three and are refused, because Cancel removes all
        // entries with an id.
        if (stored.DistinctBy(pending => pending.Notification.Id).Count() < stored.Count)
            throw new InvalidDataException("Two notifications have the same id.");
        return stored;
    }

    private static void Report(Exception exception, string? aside) => Log.Warning(
        $"The scheduled notifications cannot be read: {exception.Message}"
        + (aside is null ? "" : $" The file is kept as '{aside}'."));

    private void Deliver(PendingNotification due)
    {
        // Removed before the tray and the handlers run, so an exception there does not repeat the
        // delivery each frame, and a handler may schedule the same id again.
        Cancel(due.Notification.Id!.Value);
        var channel = Channels.FirstOrDefault(channel => channel.Id == due.Notification.Group);
        // With no matching channel the style is null, which differs from None, so the notification
        // is shown. None skips the tray, but Delivered is still raised.
        if (channel?.Style != NotificationStyle.None)
            tray.Show(due.Notification);
        Delivered?.Invoke(due);
    }

    /// <summary>Writes the schedule when it changed; the held file saves a failed write again.</summary>
    private void Save()
    {
        if (!_isUnsaved || _file is null)
            return;

        _isUnsaved = false;
        _file.Write();
    }
}
