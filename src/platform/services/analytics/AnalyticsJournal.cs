using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vorn.Platform;

/// <summary>
/// Where a local analytics service keeps its calls, one JSON line each. It takes nothing before it is opened. A full
/// journal becomes the previous one, and a journal that cannot be written loses its lines and no more. Lines go out on a
/// worker, through a file that is kept open, so that the thread that raises them waits for no disk.
/// </summary>
public sealed class AnalyticsJournal(string name, long maxBytes = 1024 * 1024)
{
    private static readonly JsonWriterOptions s_readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The run's open journals, to be closed when it ends.</summary>
    private static readonly RunLocal<List<AnalyticsJournal>> s_open = new(() => []);

    private readonly string _path = PathOf(name);
    private readonly ArrayBufferWriter<byte> _line = new();

    /// <summary>The lines that wait for the worker, guarded by their own lock.</summary>
    private readonly ArrayBufferWriter<byte> _waiting = new();
    private bool _isWriting;
    private Task _writing = Task.CompletedTask;
    private TaskScheduler _workers = TaskScheduler.Default;

    /// <summary>Touched only by the write in progress.</summary>
    private FileStream? _file;
    private bool _isFailing;

    public bool IsOpen { get; private set; }

    public static string PathOf(string name) => Path.Combine(App.Data.Analytics, $"{name}.jsonl");

    /// <summary>Returns when every line so far is on disk, or has failed to get there.</summary>
    public static void WaitForWrites()
    {
        List<AnalyticsJournal> open;
        lock (s_open.Value)
            open = [.. s_open.Value];
        foreach (var journal in open)
            journal.WaitForWrite();
    }

    /// <summary>Writes what waits and closes every journal of the run.</summary>
    public static void CloseAll()
    {
        WaitForWrites();
        lock (s_open.Value)
        {
            foreach (var journal in s_open.Value)
            {
                journal._file?.Dispose();
                journal._file = null;
                journal.IsOpen = false;
            }
            s_open.Value.Clear();
        }
    }

    /// <summary>Opens the journal with a "start" line.</summary>
    public void Open(params ReadOnlySpan<(string Name, object? Value)> details)
    {
        IsOpen = true;
        _workers = Engine.Current.Host.Workers;
        lock (s_open.Value)
            s_open.Value.Add(this);
        Write("start", details);
    }

    public void Write(string call, params ReadOnlySpan<(string Name, object? Value)> details)
    {
        if (!IsOpen)
            return;

        _line.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(_line, s_readable))
        {
            json.WriteStartObject();
            json.WriteString("at", App.Clock.GetUtcNow());
            json.WriteString("call", call);
            foreach (var (member, value) in details)
                WriteMember(json, member, value);
            json.WriteEndObject();
        }

        _line.Write("\n"u8);
        lock (_waiting)
        {
            _waiting.Write(_line.WrittenSpan);
            if (_isWriting)
                return;
            _isWriting = true;
            _writing = Task.Factory.StartNew(WriteWaiting, CancellationToken.None, TaskCreationOptions.DenyChildAttach, _workers);
        }
    }

    private void WaitForWrite()
    {
        Task writing;
        lock (_waiting)
            writing = _writing;
        writing.GetAwaiter().GetResult();
    }

    /// <summary>Writes lines until none wait.</summary>
    private void WriteWaiting()
    {
        try
        {
            while (true)
            {
                byte[] lines;
                lock (_waiting)
                {
                    if (_waiting.WrittenCount == 0)
                    {
                        _isWriting = false;
                        return;
                    }
                    lines = _waiting.WrittenSpan.ToArray();
                    _waiting.ResetWrittenCount();
                }
                Append(lines);
            }
        }
        catch (Exception exception)
        {
            // Not the disk's refusal, which Append takes, but a fault of the game's. It costs the lines in hand, and the
            // next line finds no worker and starts one, so that the lines never wait for one that has ended.
            _file?.Dispose();
            _file = null;
            lock (_waiting)
                _isWriting = false;
            Log.Exception(exception);
        }
    }

    private static void WriteMember(Utf8JsonWriter json, string member, object? value)
    {
        json.WritePropertyName(member);
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case int or long or decimal:
                json.WriteNumberValue(Convert.ToDecimal(value, CultureInfo.InvariantCulture));
                break;
            case float number when float.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            case IEnumerable<KeyValuePair<string, object?>> parameters:
                WriteObject(json, parameters);
                break;
            case IEnumerable<KeyValuePair<string, long>> amounts:
                WriteObject(json, amounts);
                break;
            default:
                json.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }

    private static void WriteObject<T>(Utf8JsonWriter json, IEnumerable<KeyValuePair<string, T>> members)
    {
        json.WriteStartObject();
        foreach (var (member, value) in members)
            WriteMember(json, member, value);
        json.WriteEndObject();
    }

    /// <summary>Writes whole lines; a journal that would grow beyond its size gives way to a new one first.</summary>
    private void Append(ReadOnlySpan<byte> lines)
    {
        try
        {
            // A journal deleted, or in a folder deleted, is begun again where it is read.
            if (_file is not null && NoFollowFile.IsRemoved(_file))
            {
                _file.Dispose();
                _file = null;
            }
            var file = _file ??= OpenFile();
            while (lines.Length > 0)
            {
                var fits = Fitting(lines, maxBytes - file.Position);
                if (fits == 0 && file.Position > 0)
                {
                    file = Roll(file);
                    continue;
                }

                // A line longer than a journal's size goes into a journal of its own.
                var length = fits > 0 ? fits : lines.IndexOf((byte)'\n') + 1;
                file.Write(lines[..length]);
                lines = lines[length..];
            }
            _isFailing = false;
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            // A write that failed halfway leaves a torn line, which the next open cuts off.
            _file?.Dispose();
            _file = null;
            if (!_isFailing)
                Log.Warning($"The analytics journal '{name}' cannot be written: {exception.Message}");
            _isFailing = true;
        }
    }

    /// <summary>How many bytes of whole lines fit in the room.</summary>
    private static int Fitting(ReadOnlySpan<byte> lines, long room) =>
        room <= 0 ? 0 : lines[..(int)Math.Min(lines.Length, room)].LastIndexOf((byte)'\n') + 1;

    private FileStream OpenFile()
    {
        var file = NoFollowFile.OpenOwn(_path, out var setAside);
        if (setAside is not null)
            Log.Warning(setAside);
        try
        {
            LineFile.EndOnWholeLine(file);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    private FileStream Roll(FileStream file)
    {
        file.Dispose();
        _file = null;
        NoFollowFile.Move(_path, Path.ChangeExtension(_path, ".previous.jsonl"));
        return _file = OpenFile();
    }

}
