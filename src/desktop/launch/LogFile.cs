using System.Text;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting.Display;

namespace Vorn.Desktop;

/// <summary>
/// Keeps the log in logs/vorn.log. A full file rolls over to vorn_001.log, that one to vorn_002.log, and an older one is
/// replaced. The log opens its files itself, by the rule for every file of the data folder. It never ends the game:
/// where it cannot be written, it drops its lines and says so on the terminal, once until it writes again, which it does
/// at the first line that it can.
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

    /// <summary>The file written, or null until it opens, as after it could not be.</summary>
    private FileStream? _file;

    /// <summary>How long the file is in whole lines.</summary>
    private long _length;

    /// <summary>Whether a write failed halfway, so that the file holds a torn line beyond <see cref="_length"/>.</summary>
    private bool _isTorn;

    /// <summary>Whether the last line was dropped, which has been said.</summary>
    private bool _isFailing;

    /// <summary>
    /// Lines said while the file is being opened, such as why the folder was made again, which go in once it is open.
    /// </summary>
    private readonly List<byte[]> _meanwhile = [];
    private bool _isOpening;
    private bool _isDisposed;

    public LogFile(string folder, TextWriter terminal)
    {
        _terminal = terminal;
        _folder = folder;
        FilePath = RolledName(0);
        _logger = new LoggerConfiguration().WriteTo.Sink(new Sink(this)).CreateLogger();
    }

    /// <summary>The file that the log goes to.</summary>
    public string FilePath { get; }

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
        {
            _isDisposed = true;
            Close();
        }
    }

    private void Append(LogEvent entry)
    {
        var text = new StringWriter(CultureInfo.InvariantCulture);
        s_format.Format(entry, text);
        var bytes = Encoding.UTF8.GetBytes(text.ToString());
        lock (_gate)
        {
            if (_isDisposed)
                return;
            if (_isOpening)
            {
                _meanwhile.Add(bytes);
                return;
            }

            try
            {
                var file = Ready(bytes.Length);
                _meanwhile.Add(bytes);
                foreach (var line in _meanwhile)
                {
                    try
                    {
                        file.Write(line);
                    }
                    catch (Exception exception) when (AtomicFile.IsDiskError(exception))
                    {
                        _isTorn = true;
                        throw;
                    }
                    _length += line.Length;
                }
                _isFailing = false;
            }
            catch (Exception exception) when (AtomicFile.IsDiskError(exception))
            {
                if (!_isFailing)
                    _terminal.WriteLine($"The log '{FilePath}' cannot be written, so its lines are dropped. {exception.Message}");
                _isFailing = true;
            }
            finally
            {
                _meanwhile.Clear();
            }
        }
    }

    /// <summary>The file to write the next line to, opened, ended on a whole line and rolled over as need be.</summary>
    private FileStream Ready(int length)
    {
        try
        {
            _isOpening = true;

            // A file deleted, or in a folder deleted, is begun again, so that the lines go on where they are read.
            if (_file is not null && NoFollowFile.IsRemoved(_file))
                Close();
            _file ??= Open();
            if (_isTorn)
                Cut(_file);
            if (_length > 0 && _length + length > LargestFile)
                Roll();
            return _file ??= Open();
        }
        finally
        {
            _isOpening = false;
        }
    }

    /// <summary>Opens the file afresh. Anything but a file of the game's own there is set aside, and said.</summary>
    private FileStream Open()
    {
        var file = NoFollowFile.OpenOwn(FilePath, out var setAside);
        try
        {
            // What an earlier run left torn, as at a kill or on a full disk, is cut, and the lines go on after the others.
            _length = LineFile.EndOnWholeLine(file);
            _isTorn = false;
        }
        catch
        {
            file.Dispose();
            throw;
        }

        if (setAside is not null)
            SaySetAside(setAside);
        return file;
    }

    /// <summary>Renames, which never touches what another name of a file holds, and begins a new file.</summary>
    private void Roll()
    {
        Close();

        // A rename cannot replace a folder, so one at a rolled name would stop the log at every roll.
        for (var number = 1; number <= Rolled; number++)
        {
            var rolled = RolledName(number);
            if (NoFollowFile.StatusOf(rolled) is { Kind: FileKind.Folder })
                SaySetAside(NoFollowFile.SetAsideUnfit(rolled, "It is a folder."));
        }

        for (var number = Rolled; number > 0; number--)
        {
            var older = RolledName(number - 1);
            if (NoFollowFile.StatusOf(older) is not null)
                NoFollowFile.Move(older, RolledName(number));
        }
    }

    private void Close()
    {
        _file?.Dispose();
        _file = null;
    }

    private void Cut(FileStream file)
    {
        file.SetLength(_length);
        file.Position = _length;
        _isTorn = false;
    }

    /// <summary>Said in the log, once it is open, as well as on the terminal.</summary>
    private void SaySetAside(string setAside)
    {
        _terminal.WriteLine(setAside);
        _logger.Warning("{Text}", setAside);
    }

    private string RolledName(int number) => Path.Combine(
        _folder, number == 0 ? Name : FormattableString.Invariant($"vorn_{number:000}.log"));

    private sealed class Sink(LogFile log) : ILogEventSink
    {
        public void Emit(LogEvent logEvent) => log.Append(logEvent);
    }
}
