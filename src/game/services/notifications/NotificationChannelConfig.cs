/*
 * Describes a notification channel as authored data, which MobileNotificationsWrapper turns into
 * the platform's own channel.
 */
namespace Nerovan.Notifications;

/// <summary>
/// Keep the numbers when adding or renaming members, since ToChannel carries them over by value; 1
/// is not defined here.
/// </summary>
public enum ENotificationStyle { None = 0, NoSound = 2, Default = 3, Popup = 4 }

public enum EPrivacyMode { Secret = -1, Private = 0, Public = 1 }

/// <summary>One kind of notification, and how it presents itself.</summary>
public sealed class NotificationChannelConfig : Asset
{
    public required string Id { get; init; }

    /// <summary>What the player calls the channel.</summary>
    public new string Name { get; init; } = "";

    public string Description { get; init; } = "";

    public bool IsShowsBadge { get; init; }

    public bool IsShowLights { get; init; }

    public bool IsVibrates { get; init; }

    public bool IsHighPriority { get; init; }

    public ENotificationStyle Style { get; init; } = ENotificationStyle.Default;

    /// <summary>
    /// Private when left unset, as that is the member numbered 0.
    /// </summary>
    public EPrivacyMode Privacy { get; init; }

    public IReadOnlyList<int> VibrationPattern { get; init; } = [];
}
