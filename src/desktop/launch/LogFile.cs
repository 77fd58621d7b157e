using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Vorn.Desktop;

/// <summary>Keeps the log in logs/vorn.log. A full file rolls over to a numbered one, and only the latest few are kept.</summary>
internal sealed class LogFile(string folder) : IDisposable
{
    private readonly Logger _logger = new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(folder, "vorn.log"),
            outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}{Exception}",
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: 2 << 20,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 3)
        .CreateLogger();

    public void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Log => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        };
        _logger.Write(level, entry.Exception, "{Text}", entry.Message);
    }

    /// <summary>Writes a line whatever the game's log filter is.</summary>
    public void Note(string message) => Write(new(LogLevel.Log, message));

    public void Dispose() => _logger.Dispose();
}
