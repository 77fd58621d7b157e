using System.Text.Json;

namespace _vorn.Meta;

/// <summary>
/// A small record kept as JSON under one stored key. Every change asks for a flush, so it is saved with whatever else its
/// frame changed. One that cannot be read, or that fails its own check, counts as none.
/// </summary>
public sealed class StoredRecord<T>(string key, Func<T, bool> isSound) where T : class
{
    public T? Load()
    {
        if (StoredSettings.GetString(key) is not { Length: > 0 } json)
            return null;

        try
        {
            if (JsonSerializer.Deserialize<T>(json) is { } record && isSound(record))
                return record;
        }
        catch (JsonException)
        {
        }

        Log.Warning($"[{typeof(StoredRecord<T>).FullName}] The stored '{key}' makes no sense and is ignored: {json}");
        return null;
    }

    /// <summary>
    /// Readies the serializer for the record on a worker, with a sample that is not stored. Unready, the first save would
    /// take as long as several frames, and it comes in the frame that ends a battle.
    /// </summary>
    public void Prepare(T sample) => Workers.Run(() => JsonSerializer.Serialize(sample));

    public void Save(T record)
    {
        StoredSettings.SetString(key, JsonSerializer.Serialize(record));
        StoredSettings.Flush();
    }

    public void Delete()
    {
        StoredSettings.DeleteKey(key);
        StoredSettings.Flush();
    }
}
