/*
 * Describes a channel as plain data; LocalNotificationManager finds it by comparing Id with a
 * notification's Group.
 */
namespace Vorn.Platform;

/// <summary>
/// None keeps a notification out of LocalNotificationManager's tray; the other styles all let it
/// show.
/// </summary>
public enum NotificationStyle { None = 0, NoSound = 2, Default = 3, Popup = 4 }

public enum NotificationPrivacy { Secret = -1, Private = 0, Public = 1 }

/// <summary>How the notifications of one kind present themselves.</summary>
public sealed record NotificationChannel(
    string Id,
    string Name,
    string Description,
    bool ShowsBadge,
    bool ShowsLights,
    bool Vibrates,
    bool IsHighPriority,
    NotificationStyle Style,
    NotificationPrivacy Privacy,
    IReadOnlyList<int> VibrationPattern);
