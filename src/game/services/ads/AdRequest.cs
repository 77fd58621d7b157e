namespace Nerovan.Advertisement;

/// <summary>
/// One request for a full-screen advertisement: logs and reports each step, then tells the caller. The caller hears of
/// success or failure once and of completion once, whatever the adapter calls. A caller that throws does not keep the
/// later steps from running.
/// </summary>
sealed class AdRequest(string operation, string sdkName, EAdType type, string placement, Action completed)
{
    private bool _isComplete;

    /// <summary>Whether the caller was told of success or failure, or of completion.</summary>
    public bool IsDecided { get; private set; }

    public void Start()
    {
        Step("Start");
        AdAnalytics.TrackAdStartedAnalytic(sdkName, type, EAdAction.STARTED, placement);
    }

    public void Close(string step, bool isWatched, Action? callback)
    {
        if (!Decide())
            return;

        Step(step);
        AdAnalytics.TrackAdWatchedAnalytic(sdkName, type, isWatched ? EAdAction.WATCHED : EAdAction.CANCELED, placement);
        Tell(callback);
    }

    public void Fail(Action? callback)
    {
        if (!Decide())
            return;

        Step("Fail");
        Tell(callback);
    }

    public void Complete(Action? callback)
    {
        if (_isComplete)
            return;

        _isComplete = IsDecided = true;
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

    private bool Decide()
    {
        var isFirst = !IsDecided;
        IsDecided = true;
        return isFirst;
    }

    private void Step(string step) => Log.Info($"Advertisement->{operation}->{step}->inGamePlacement=[{placement}]");
}
