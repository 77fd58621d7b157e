namespace Vorn.Platform;

/// <summary>A message for the player at a later time.</summary>
public sealed class Notification
{
    public int? Id { get; set; }

    public string Title { get; set; } = "";

    public string Body { get; set; } = "";

    /// <summary>The id of its channel.</summary>
    public string? Group { get; set; }

    public DateTimeOffset DeliveryTime { get; set; }

    public string? SmallIcon { get; set; }

    public string? LargeIcon { get; set; }

    public int? BadgeNumber { get; set; }
}

/// <summary>A notification that waits for its time.</summary>
public sealed record PendingNotification(Notification Notification)
{
    /// <summary>Whether it is delivered late, instead of expiring, when its time passes while the game is closed.</summary>
    public bool Reschedule { get; set; }
}
