namespace _vorn.Gameplays.Analytics;

/// <summary>The stored flag that is set while the application is in the background during a battle of one mode.</summary>
public abstract class BaseGameplayAnalyticsData(string key)
{
    public bool IsGameStartedButNotCompleted => PrefsExtensions.GetBool(key);

    public void SetGameStartedButNotCompleted(bool value, bool save)
    {
        PrefsExtensions.SetBool(key, value);
        if (save)
            SaveData();
    }

    public void SaveData() => StoredSettings.Flush();
}
