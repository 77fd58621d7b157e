using System.Runtime.CompilerServices;
using Soltrane.SDK;

namespace Soltrane.Analytics;

/// <summary>
/// Keeps failures of the <see cref="IProgressionAnalytics"/> service from its callers, and logs them in one form.
/// </summary>
static class Dev2DevLogs
{
    /// <summary>Makes a call if the service has started.</summary>
    public static void Guard(string owner, Action<IProgressionAnalytics> call, [CallerMemberName] string member = "")
    {
        if (Dev2DevInitializer.StartedService is { } service)
            Guard(owner, () => call(service), member);
    }

    public static void Guard(string owner, Action call, [CallerMemberName] string member = "") =>
        ServiceCall.Attempt(call, exception => LogException(owner, member, exception));

    private static void LogException(string owner, string member, Exception exception)
    {
        Log.Error($"{owner}->{member}:\r\n{exception.Message}");
        Log.Exception(exception);
    }
}
