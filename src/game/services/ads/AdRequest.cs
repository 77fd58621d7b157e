namespace Nerovan.Advertisement;

/// <summary>
/// One request for a full-screen advertisement: logs and reports each step, then tells the caller. A caller that throws
/// does not keep the later steps from running.
/// </summary>
sealed class AdRequest(string operation, string sdkName, EAdType type, string placement)
{
    public void Start()
    {
        Step("Start");
        AdAnalytics.TrackAdStartedAnalytic(sdkName, type, EAdAction.STARTED, placement);
    }

    public void Close(string step, bool isWatched, Action? callback)
    {
        AdAnalytics.TrackAdWatchedAnalytic(sdkName, type, isWatched ? EAdAction.WATCHED : EAdAction.CANCELED, placement);
        Step(step, callback);
    }

    public void Fail(Action? callback) => Step("Fail", callback);

    public void Complete(Action? callback)
    {
        Audio.IsMusicMuted = UISettings.Instance is { IsMusicEnabled: false };
        Step("Complete", callback);
    }

    /// <summary>Reports the adapter's answer and returns it.</summary>
    public bool Conclude(bool isAccepted, string refusal)
    {
        AdAnalytics.TrackAdAvailableAnalytic(sdkName, type, isAccepted ? EAdAction.SUCCESS : EAdAction.NOT_AVAILABLE, placement);
        if (!isAccepted)
            Log.Error($"[{typeof(Advertisement).FullName}] {refusal}");
        return isAccepted;
    }

    private void Step(string step, Action? callback = null)
    {
        Log.Info($"Advertisement->{operation}->{step}->inGamePlacement=[{placement}]");
        if (callback is not null)
            Log.Guard(callback);
    }
}
