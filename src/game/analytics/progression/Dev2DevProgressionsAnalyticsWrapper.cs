/*
 * Passes progression and level reports to the analytics service through Dev2DevLogs.Guard, which
 * skips the call while no service has started and logs a failure under this class's name and the
 * caller's. SetCurrentLevel asks the service for its own level first, and reports through
 * TrackLevelUp from the callback.
 */
using Amounts = System.Collections.Generic.IReadOnlyDictionary<string, long>;

namespace Soltrane.Analytics;

/// <summary>Reports levels straight to the <see cref="IProgressionAnalytics"/> service.</summary>
public static class Dev2DevProgressionsAnalyticsWrapper
{
    private const string Owner = nameof(Dev2DevProgressionsAnalyticsWrapper);

    public static void TrackStartProgressionEvent(string eventName, string source, int difficulty) =>
        Dev2DevLogs.Guard(Owner, service => service.StartProgression(eventName, source, difficulty));

    public static void TrackFinishProgressionEvent(
        string eventName, bool successfulCompletion, int duration, Amounts? spent, Amounts? earned) =>
        Dev2DevLogs.Guard(Owner, service => service.FinishProgression(eventName, successfulCompletion, duration, spent, earned));

    /// <summary>Reports a level-up unless the service knows of a higher level.</summary>
    public static void SetCurrentLevel(int levelNumber, Amounts balance) => Dev2DevLogs.Guard(Owner, service =>
        service.GetCurrentLevel(level =>
        {
            // An equal level is reported too: if the service answers 5, then 5 and 6 go out and 4
            // does not.
            if (levelNumber >= level)
                TrackLevelUp(levelNumber, balance);
        }));

    /// <summary>
    /// The explicit name makes a failure read "-&gt;LevelUp" in the log instead of
    /// "-&gt;TrackLevelUp".
    /// </summary>
    public static void TrackLevelUp(int levelNumber, Amounts balance) =>
        Dev2DevLogs.Guard(Owner, service => service.LevelUp(levelNumber, balance), "LevelUp");
}
