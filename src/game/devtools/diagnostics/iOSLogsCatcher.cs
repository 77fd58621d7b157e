namespace _project.DevTools;

/// <summary>Sees every message of the log and lets it pass: the place for a breakpoint on a message.</summary>
public sealed class iOSLogsCatcher : IInitializable, IDisposable
{
    public void Initialize()
    {
        Log.Written -= OnLogMessage;
        Log.Written += OnLogMessage;
    }

    public void Dispose() => Log.Written -= OnLogMessage;

    private static void OnLogMessage(LogEntry entry)
    {
    }
}
