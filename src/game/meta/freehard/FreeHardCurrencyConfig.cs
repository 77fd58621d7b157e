/*
 * Holds the interval and size of the free reward together with the id, texts and channel of its
 * announcement, which FreeHardCurrencyManager reads through the getters when it pays, sets the
 * next time or schedules the notification.
 */
namespace _vorn.Currencies;

/// <summary>The free hard-currency reward, and the notification that announces it.</summary>
public sealed class FreeHardCurrencyConfig : Asset, IValidated
{
    [Authored] private readonly float _minutesBetweenReward = 0;
    [Authored] private readonly int _rewardAmount = 0;
    [Authored] private readonly int _notificationId = 205;
    [Authored] private readonly string _notificationTitle = "";
    [Authored] private readonly string _notificationText = "";
    [Authored] private readonly string _notificationChannel = "";

    public float MinutesBetweenReward => _minutesBetweenReward;

    public int RewardAmount => _rewardAmount;

    public int NotificationId => _notificationId;

    public string NotificationTitle => _notificationTitle;

    public string NotificationText => _notificationText;

    public string NotificationChannel => _notificationChannel;

    public void Validate(ContentCheck check)
    {
        // Zero passes: with 0 minutes the next time equals the moment of the claim, so the reward
        // is due again at once.
        check.Require(_minutesBetweenReward >= 0, nameof(_minutesBetweenReward), "it must not be negative");
        check.Require(_rewardAmount >= 0, nameof(_rewardAmount), "it must not be negative");
    }
}
