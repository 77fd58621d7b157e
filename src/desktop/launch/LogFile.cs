using System.Text;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Sinks.File;

namespace Vorn.Desktop;

/// <summary>
/// Keeps the log in logs/vorn.log. A full file rolls over to a numbered one, and only the latest few are kept. The log never
/// ends the game: where it cannot be written, it drops its lines and says so once on the terminal.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private const string Name = "vorn.log";

    /// <summary>How many other names are tried when something unusable is where the log should be.</summary>
    private const int OtherNames = 8;

    private readonly TextWriter _terminal;
    private readonly Logger _logger;
    private int _isRefused;

    public LogFile(string folder, TextWriter terminal)
    {
        _terminal = terminal;
        Path = Choose(folder);
        var configuration = new LoggerConfiguration();
        if (Path is not null)
        {
            configuration.WriteTo.File(
                Path,
                outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}{Exception}",
                formatProvider: CultureInfo.InvariantCulture,
                fileSizeLimitBytes: 2 << 20,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: 3,
                hooks: new Guard(this));
        }
        _logger = configuration.CreateLogger();
    }

    /// <summary>The file that the log goes to, or null when no name in the folder can be written.</summary>
    public string? Path { get; }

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

    /// <summary>Why nothing should be written at the path, or null when it may be.</summary>
    private static string? Unusable(string path)
    {
        // A link could lead the lines into any file that the player may write.
        if (new FileInfo(path).LinkTarget is not null)
            return "It is a link.";
        if (Directory.Exists(path))
            return "It is a folder.";
        try
        {
            // Made exclusively when missing, so that the log opens a file of its own; a pipe there is refused, not waited on.
            NoFollowFile.OpenAppend(path).Dispose();
            return null;
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            return exception.Message;
        }
    }

    private string? Choose(string folder)
    {
        var usual = System.IO.Path.Combine(folder, Name);
        if (Unusable(usual) is not { } reason)
            return usual;

        var other = Enumerable.Range(2, OtherNames)
            .Select(number => System.IO.Path.Combine(folder, FormattableString.Invariant($"vorn-{number}.log")))
            .FirstOrDefault(path => Unusable(path) is null);
        _terminal.WriteLine(other is null
            ? $"The log '{usual}' cannot be written, and there is no log. {reason}"
            : $"The log '{usual}' cannot be written, so it goes to '{other}'. {reason}");
        return other;
    }

    private void Refuse(string path, string reason)
    {
        if (Interlocked.Exchange(ref _isRefused, 1) == 0)
            _terminal.WriteLine($"The log '{path}' cannot be written, so its lines are dropped. {reason}");
    }

    /// <summary>Sees each file as the log opens it.</summary>
    private sealed class Guard(LogFile log) : FileLifecycleHooks
    {
        public override Stream OnFileOpened(string path, Stream underlyingStream, Encoding encoding)
        {
            // A link put in place since the name was chosen is not written through.
            if (new FileInfo(path).LinkTarget is null)
                return new DroppingStream(underlyingStream, exception => log.Refuse(path, exception.Message));

            underlyingStream.Dispose();
            log.Refuse(path, "It is a link.");
            return Stream.Null;
        }
    }
}
