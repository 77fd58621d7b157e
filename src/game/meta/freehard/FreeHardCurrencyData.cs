namespace _vorn.Currencies;

/// <summary>What is stored about the free reward. Every change is flushed at once.</summary>
public sealed class FreeHardCurrencyData
{
    private const int NoNotification = int.MinValue;

    /// <summary>In universal time; the minimum date when there is none.</summary>
    public DateTime NextRewardTime => PrefsExtensions.GetDateTime(PrefsKeys.NEXT_REWARD_TIME);

    public int? NotificationId =>
        StoredSettings.GetInt(PrefsKeys.NOTIFICATION_ID, NoNotification) is var id and not NoNotification ? id : null;

    public void SetNextRewardTime(DateTime time)
    {
        PrefsExtensions.SetDateTime(PrefsKeys.NEXT_REWARD_TIME, time);
        StoredSettings.Flush();
    }

    public void SetNotificationId(int? id)
    {
        StoredSettings.SetInt(PrefsKeys.NOTIFICATION_ID, id ?? NoNotification);
        StoredSettings.Flush();
    }

    public static class PrefsKeys
    {
        public const string NEXT_REWARD_TIME = "free_hard_currency_next_reward_time";
        public const string NOTIFICATION_ID = "free_hard_notification_id";
    }
}
