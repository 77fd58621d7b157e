namespace Nerovan.Notifications;

/// <summary>The channels that are set up once the player has opted in.</summary>
public sealed class NotificationsChannelsConfig : Asset
{
    public IReadOnlyList<NotificationChannelConfig> Channels { get; init; } = [];
}
