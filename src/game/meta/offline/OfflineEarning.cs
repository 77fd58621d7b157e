namespace _vorn.Meta;

/// <summary>Works out, once at the start, what the time since the game was last left has earned.</summary>
public sealed class OfflineEarning(int rewardCapInHours = 12) : SceneComponent
{
    private readonly int _rewardCapInHours = rewardCapInHours;
    private MetaController _meta = null!;
    private DateTime _lastLaunch;

    /// <summary>The check has run; true when there is a reward to show.</summary>
    public event Action<bool>? InitialCheckPassed;

    public event Action? Rewarded;

    public bool IsInitialCheckPassed { get; private set; }

    public bool IsRewarded { get; private set; }

    public int Reward { get; private set; }

    /// <summary>The time that was counted, which is capped.</summary>
    public TimeSpan TimeDiff { get; private set; }

    private static DateTime Now => App.Clock.GetUtcNow().LocalDateTime;

    public void Construct(MetaController meta) => _meta = meta;

    /// <summary>Counts the time away from now, so that hours that were paid are never paid again.</summary>
    public void RestartClock()
    {
        PrefsExtensions.SetDateTime(PrefsKeys.LAST_LAUNCH, Now);
        StoredSettings.Flush();
    }

    protected override void OnCreate()
    {
        var stored = PrefsExtensions.GetDateTime(PrefsKeys.LAST_LAUNCH);
        _lastLaunch = stored == default ? Now : stored;
    }

    protected override void OnStart() => InitialCheck();

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            RestartClock();
    }

    private void InitialCheck()
    {
        // In universal time, or a change to or from daylight saving would add or take an hour.
        var away = Now.ToUniversalTime() - _lastLaunch.ToUniversalTime();
        var cap = TimeSpan.FromHours(_rewardCapInHours);
        var counted = away < cap ? away : cap;
        var amount = counted.TotalSeconds * (_meta.GetOfflineEarning() / 60 / 60);

        IsRewarded = amount >= 1;
        InitialCheckPassed?.Invoke(IsRewarded);
        if (IsRewarded)
        {
            Reward = ((float)amount).Rounded();
            TimeDiff = counted;
            Rewarded?.Invoke();
        }

        IsInitialCheckPassed = true;
    }

    public static class PrefsKeys
    {
        public const string LAST_LAUNCH = "last-launch";
    }
}
