using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vorn.Platform;

/// <summary>The format of the settings file: the objects "ints", "floats" and "strings", each from key to value.</summary>
internal static class SettingsJson
{
    private static readonly (string Name, StoredKind Kind)[] s_sections =
        [("ints", StoredKind.Int), ("floats", StoredKind.Float), ("strings", StoredKind.String)];

    private static readonly JsonWriterOptions s_options =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static ReadOnlySpan<byte> Write(KeyValuePair<string, StoredValue>[] entries)
    {
        Array.Sort(entries, static (a, b) => string.CompareOrdinal(a.Key, b.Key));
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, s_options))
        {
            json.WriteStartObject();
            foreach (var (name, kind) in s_sections)
            {
                json.WriteStartObject(name);
                foreach (var (key, value) in entries)
                {
                    if (value.Kind == kind)
                        WriteEntry(json, key, value);
                }
                json.WriteEndObject();
            }
            json.WriteEndObject();
        }
        return buffer.WrittenSpan;
    }

    /// <summary>Reads every entry that can be read; null when the stream is no settings file at all.</summary>
    public static Dictionary<string, StoredValue>? Read(Stream stream, out bool isDamaged)
    {
        isDamaged = false;
        try
        {
            using var document = JsonDocument.Parse(stream);
            Dictionary<string, StoredValue>? values = null;
            foreach (var (name, kind) in s_sections)
            {
                if (!document.RootElement.TryGetProperty(name, out var section) || section.ValueKind != JsonValueKind.Object)
                {
                    isDamaged = true;
                    continue;
                }

                values ??= [];
                foreach (var entry in section.EnumerateObject())
                    isDamaged |= !TryReadEntry(entry, kind, values);
            }
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static void WriteEntry(Utf8JsonWriter json, string key, StoredValue value)
    {
        if (value.Kind == StoredKind.Int)
            json.WriteNumber(key, value.Bits);
        else if (value.Kind == StoredKind.String)
            json.WriteString(key, value.Text);
        else if (float.IsFinite(value.Float))
            json.WriteNumber(key, value.Float);
        else
            json.WriteString(key, value.Float.ToString(CultureInfo.InvariantCulture)); // JSON has no number for these.
    }

    private static bool TryReadEntry(JsonProperty entry, StoredKind kind, Dictionary<string, StoredValue> values)
    {
        try
        {
            values[entry.Name] = (kind, entry.Value.ValueKind) switch
            {
                (StoredKind.Int, _) => StoredValue.Of(entry.Value.GetInt32()),
                (StoredKind.Float, JsonValueKind.String) =>
                    StoredValue.Of(float.Parse(entry.Value.ToString(), CultureInfo.InvariantCulture)),
                (StoredKind.Float, _) => StoredValue.Of(entry.Value.GetSingle()),
                _ => StoredValue.Of(entry.Value.GetString() ?? throw new FormatException()),
            };
            return true;
        }
        catch (Exception exception) when (exception is FormatException or InvalidOperationException)
        {
            return false;
        }
    }
}
