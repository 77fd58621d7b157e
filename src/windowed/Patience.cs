using System.Diagnostics;

namespace Vorn.Windowed;

/// <summary>Waiting in real time for another process.</summary>
static class Patience
{
    /// <summary>Only a failure waits this long, so it can be generous to a busy machine.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(3);

    public static void Until(Func<bool> condition, string what)
    {
        if (!TryUntil(condition, Limit.TotalSeconds))
            throw new TimeoutException($"Waited in vain for {what}.");
    }

    public static bool TryUntil(Func<bool> condition, double seconds)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            if (clock.Elapsed.TotalSeconds > seconds)
                return false;
        }

        return true;
    }
}
