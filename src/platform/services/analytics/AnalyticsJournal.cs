using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vorn.Platform;

/// <summary>
/// Where a local analytics service keeps its calls, one JSON line each. It takes nothing before it is opened. A full
/// journal becomes the previous one, and a journal that cannot be written loses its lines and no more.
/// </summary>
public sealed class AnalyticsJournal(string name, long maxBytes = 1024 * 1024)
{
    private static readonly JsonWriterOptions s_readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string _path = PathOf(name);
    private readonly ArrayBufferWriter<byte> _line = new();
    private bool _isFailing;

    public bool IsOpen { get; private set; }

    public static string PathOf(string name) => Path.Combine(App.Data.Analytics, $"{name}.jsonl");

    /// <summary>Opens the journal with a "start" line.</summary>
    public void Open(params ReadOnlySpan<(string Name, object? Value)> details)
    {
        IsOpen = true;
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
        Append(_line.WrittenSpan);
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

    private void Append(ReadOnlySpan<byte> line)
    {
        try
        {
            if (NoFollowFile.IsLink(_path))
                Log.Warning($"The analytics journal '{name}' was a link, kept as '{AtomicFile.SetAside(_path)}'.");
            if (new FileInfo(_path) is { Exists: true } file && file.Length + line.Length > maxBytes)
                file.MoveTo(Path.ChangeExtension(_path, ".previous.jsonl"), overwrite: true);

            using var journal = NoFollowFile.OpenAppend(_path);
            EndOnWholeLine(journal);
            DiskRoom.Write(journal, line);
            _isFailing = false;
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            if (!_isFailing)
                Log.Warning($"The analytics journal '{name}' cannot be written: {exception.Message}");
            _isFailing = true;
        }
    }

    /// <summary>
    /// Cuts off what a write that failed halfway left, such as on a full disk, so that the next line is not glued to it.
    /// </summary>
    private static void EndOnWholeLine(FileStream journal)
    {
        Span<byte> chunk = stackalloc byte[4096];
        var end = journal.Length;
        while (end > 0)
        {
            var start = Math.Max(0, end - chunk.Length);
            var read = chunk[..(int)(end - start)];
            if (RandomAccess.Read(journal.SafeFileHandle, read, start) < read.Length)
                return;
            if (read.LastIndexOf((byte)'\n') is var newline and >= 0)
            {
                end = start + newline + 1;
                break;
            }

            end = start;
        }

        if (end < journal.Length)
            journal.SetLength(end);
        journal.Seek(end, SeekOrigin.Begin);
    }
}
