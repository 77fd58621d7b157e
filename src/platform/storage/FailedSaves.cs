namespace Vorn.Platform;

/// <summary>
/// The files that the game keeps, besides the settings, whose latest save failed. Each is saved again a second after it
/// failed, until that works, and the player is told as for the settings. Main thread only.
/// </summary>
public static class FailedSaves
{
    private static readonly TimeSpan s_retryInterval = TimeSpan.FromSeconds(1);

    private static readonly RunLocal<Dictionary<string, Failed>> s_failed = new(() => new(StringComparer.Ordinal));

    /// <summary>Whether the latest save of the file failed, so that a failure is logged once a spell.</summary>
    public static bool IsFailing(string path) => s_failed.Value.ContainsKey(path);

    /// <param name="retry">Saves the file again, and reports how that went.</param>
    public static void Report(string path, Exception exception, Action retry)
    {
        var now = App.Clock.GetTimestamp();
        var since = s_failed.Value.TryGetValue(path, out var failed) ? failed.Failure.Since : now;
        s_failed.Value[path] = new(new(since, SaveFailure.ReasonOf(exception)), retry, now);
    }

    public static void Saved(string path)
    {
        if (s_failed.Value.Remove(path))
            Log.Info($"'{path}' is saved again.");
    }

    /// <summary>The spell of failures of the settings and of every other file: since the first, and why the latest failed.</summary>
    /// <remarks>Asked every frame, so it allocates nothing while every file is saved.</remarks>
    public static SaveFailure? Overall(SaveFailure? settings)
    {
        SaveFailure? sum = null;
        foreach (var failed in s_failed.Value.Values)
            sum = Join(sum, failed.Failure);
        return settings is null ? sum : Join(sum, settings);

        static SaveFailure Join(SaveFailure? sum, SaveFailure failure) =>
            sum is null ? failure : new(Math.Min(sum.Since, failure.Since), failure.Problem);
    }

    /// <summary>Saves again each file whose latest save failed.</summary>
    internal static void RetryAll()
    {
        foreach (var failed in s_failed.Value.Values.ToList())
            failed.Retry();
    }

    /// <summary>Saves again each file that failed a moment ago.</summary>
    /// <remarks>Called every frame, so it allocates nothing while every file is saved: no lambda captures the clock.</remarks>
    internal static void RetryDue(TimeProvider clock)
    {
        // A retry reports again or is saved, which changes the table, so the due ones are gathered first.
        List<Failed>? due = null;
        foreach (var failed in s_failed.Value.Values)
        {
            if (clock.GetElapsedTime(failed.Last) >= s_retryInterval)
                (due ??= []).Add(failed);
        }

        due?.ForEach(static failed => failed.Retry());
    }

    private sealed record Failed(SaveFailure Failure, Action Retry, long Last);
}
