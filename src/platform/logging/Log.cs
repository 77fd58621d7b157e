namespace Vorn.Platform;

/// <summary>How serious a message is, least serious first.</summary>
public enum LogLevel { Log, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The run's log. It may be written from worker tasks; listeners are called on the writing thread.</summary>
public static class Log
{
    private static readonly RunLocal<Action<LogEntry>?> s_written = new(() => null);
    private static readonly RunLocal<LogLevel> s_filter = new(() => LogLevel.Log);

    public static event Action<LogEntry> Written
    {
        add => s_written.Value += value;
        remove => s_written.Value -= value;
    }

    /// <summary>Messages less serious than this are dropped.</summary>
    public static LogLevel Filter
    {
        get => s_filter.Value;
        set => s_filter.Value = value;
    }

    public static void Info(string message) => Write(new(LogLevel.Log, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Exception(Exception exception) => Write(new(LogLevel.Exception, exception.Message, exception));

    /// <summary>Runs a callback; what it throws is logged so that the frame goes on.</summary>
    public static void Guard(Action callback) => Guard(callback, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (entry.Level >= Filter)
            s_written.Value?.Invoke(entry);
    }
}
