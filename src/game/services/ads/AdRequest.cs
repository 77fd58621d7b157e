namespace Nerovan.Advertisement;

/// <summary>
/// One request for a full-screen advertisement: logs and reports each step, then tells the caller. A caller that throws
/// does not keep the later steps from running.
/// </summary>
sealed class AdRequest(string operation, string sdkName, EAdType type, string placement, Action completed)
{
    public void Start()
    {
        Step("Start");
        AdAnalytics.TrackAdStartedAnalytic(sdkName, type, EAdAction.STARTED, placement);
    }

    public void Close(string step, bool isWatched, Action? callback)
    {
        Step(step);
        AdAnalytics.TrackAdWatchedAnalytic(sdkName, type, isWatched ? EAdAction.WATCHED : EAdAction.CANCELED, placement);
        Tell(callback);
    }

    public void Fail(Action? callback)
    {
        Step("Fail");
        Tell(callback);
    }

    public void Complete(Action? callback)
    {
        Step("Complete");
        completed();
        Tell(callback);
    }

    /// <summary>Reports the adapter's answer and returns it.</summary>
    public bool Conclude(bool isAccepted, string refusal)
    {
        AdAnalytics.TrackAdAvailableAnalytic(sdkName, type, isAccepted ? EAdAction.SUCCESS : EAdAction.NOT_AVAILABLE, placement);
        if (!isAccepted)
            Log.Error($"[{typeof(Advertisement).FullName}] {refusal}");
        return isAccepted;
    }

    private static void Tell(Action? callback) => Log.Guard(() => callback?.Invoke());

    private void Step(string step) => Log.Info($"Advertisement->{operation}->{step}->inGamePlacement=[{placement}]");
}
