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

    /// <summary>A key written twice leaves no way to tell which value was meant.</summary>
    private static readonly JsonDocumentOptions s_reading = new() { AllowDuplicateProperties = false };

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

    /// <summary>
    /// Reads every entry that can be read; null when the stream is no settings file at all. An entry that this class
    /// would not have written, such as a text among the ints or a float beyond the range of floats, is damage.
    /// </summary>
    /// <param name="unreadable">Hears the keys of which no entry could be read.</param>
    public static Dictionary<string, StoredValue>? Read(Stream stream, out bool isDamaged, List<string>? unreadable = null)
    {
        isDamaged = false;
        try
        {
            using var document = JsonDocument.Parse(stream, s_reading);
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
                {
                    if (!TryReadEntry(entry, kind, values))
                    {
                        isDamaged = true;
                        unreadable?.Add(entry.Name);
                    }
                }
            }
            unreadable?.RemoveAll(key => values?.ContainsKey(key) ?? false);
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

    /// <summary>Reads back what <see cref="WriteEntry"/> writes for a float that JSON has no number for.</summary>
    private static float ReadNonFinite(string text) =>
        float.Parse(text, CultureInfo.InvariantCulture) is var number && !float.IsFinite(number)
        && number.ToString(CultureInfo.InvariantCulture) == text
            ? number
            : throw new FormatException();

    private static bool TryReadEntry(JsonProperty entry, StoredKind kind, Dictionary<string, StoredValue> values)
    {
        try
        {
            // One key has one value, in one table.
            return values.TryAdd(entry.Name, (kind, entry.Value.ValueKind) switch
            {
                (StoredKind.Int, _) => StoredValue.Of(entry.Value.GetInt32()),
                (StoredKind.Float, JsonValueKind.String) => StoredValue.Of(ReadNonFinite(entry.Value.GetString()!)),
                (StoredKind.Float, _) when entry.Value.GetSingle() is var number && float.IsFinite(number) =>
                    StoredValue.Of(number),
                (StoredKind.String, JsonValueKind.String) => StoredValue.Of(entry.Value.GetString()!),
                _ => throw new FormatException(),
            });
        }
        catch (Exception exception) when (exception is FormatException or InvalidOperationException)
        {
            return false;
        }
    }
}
