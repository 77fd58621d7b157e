using System.Text;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting.Display;

namespace Vorn.Desktop;

/// <summary>
/// Keeps the log in logs/vorn.log. A full file rolls over to vorn_001.log, that one to vorn_002.log, and an older one is
/// replaced. The log opens its files itself, by the rule for every file of the data folder. It never ends the game:
/// where it cannot be written, it drops its lines and says so once on the terminal.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private const string Name = "vorn.log";

    private const long LargestFile = 2 << 20;

    /// <summary>The rolled files that are kept beside the one written.</summary>
    private const int Rolled = 2;

    private static readonly MessageTemplateTextFormatter s_format = new(
        "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}{Exception}", CultureInfo.InvariantCulture);

    private readonly TextWriter _terminal;
    private readonly Lock _gate = new();
    private readonly Logger _logger;
    private readonly string _folder;
    private Stream _file = Stream.Null;
    private FileStream? _handle;
    private long _length;
    private int _isRefused;

    /// <summary>
    /// Lines said while the file is being opened, such as why the folder was made again, which go in once it is open.
    /// </summary>
    private readonly List<byte[]> _meanwhile = [];
    private bool _isOpening;

    public LogFile(string folder, TextWriter terminal)
    {
        _terminal = terminal;
        _folder = folder;
        var usual = System.IO.Path.Combine(folder, Name);
        try
        {
            Open(usual);
            Path = usual;
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            _terminal.WriteLine($"The log '{usual}' cannot be written, and there is no log. {exception.Message}");
        }
        _logger = new LoggerConfiguration().WriteTo.Sink(new Sink(this)).CreateLogger();
    }

    /// <summary>The file that the log goes to, or null when it cannot be written.</summary>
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

    public void Dispose()
    {
        _logger.Dispose();
        lock (_gate)
            _file.Dispose();
    }

    /// <summary>Opens the file afresh. Anything but a file of the game's own there is set aside, and said on the terminal.</summary>
    private void Open(string path)
    {
        var file = NoFollowFile.OpenOwn(path, out var setAside);
        if (setAside is not null)
            _terminal.WriteLine(setAside);
        _length = file.Seek(0, SeekOrigin.End);
        _handle = file;
        _file = new DroppingStream(file, exception => Refuse(path, exception.Message));
    }

    private void Append(LogEvent entry)
    {
        if (Path is null)
            return;

        var text = new StringWriter(CultureInfo.InvariantCulture);
        s_format.Format(entry, text);
        var bytes = Encoding.UTF8.GetBytes(text.ToString());
        lock (_gate)
        {
            if (_isOpening)
            {
                _meanwhile.Add(bytes);
                return;
            }

            try
            {
                _isOpening = true;

                // A file deleted, or in a folder deleted, is begun again, so that the lines go on where they are read.
                if (_handle is not null && NoFollowFile.IsRemoved(_handle))
                    Reopen();
                else if (_length > 0 && _length + bytes.Length > LargestFile)
                    Roll();
            }
            catch (Exception exception) when (AtomicFile.IsDiskError(exception))
            {
                Refuse(Path, exception.Message);
                _meanwhile.Clear();
                return;
            }
            finally
            {
                _isOpening = false;
            }

            _meanwhile.Add(bytes);
            foreach (var line in _meanwhile)
            {
                _file.Write(line);
                _length += line.Length;
            }
            _meanwhile.Clear();
        }
    }

    /// <summary>Renames, which never touches what another name of a file holds, and begins a new file.</summary>
    private void Roll()
    {
        Close();
        for (var number = Rolled; number > 0; number--)
        {
            var older = RolledName(number - 1);
            if (NoFollowFile.StatusOf(older) is not null)
                NoFollowFile.Move(older, RolledName(number));
        }
        Open(Path!);
    }

    private void Reopen()
    {
        Close();
        Open(Path!);
    }

    private void Close()
    {
        _file.Dispose();
        _file = Stream.Null;
        _handle = null;
    }

    private string RolledName(int number) => System.IO.Path.Combine(
        _folder, number == 0 ? Name : FormattableString.Invariant($"vorn_{number:000}.log"));

    private void Refuse(string path, string reason)
    {
        if (Interlocked.Exchange(ref _isRefused, 1) == 0)
            _terminal.WriteLine($"The log '{path}' cannot be written, so its lines are dropped. {reason}");
    }

    private sealed class Sink(LogFile log) : ILogEventSink
    {
        public void Emit(LogEvent logEvent) => log.Append(logEvent);
    }
}
