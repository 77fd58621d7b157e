namespace Vorn.Platform;

/// <summary>
/// The player's key-value store of ints, floats and strings, for the main thread. A key that is missing reads as the
/// default. A key that holds another type reads as the default, or as the version before held it when the two versions
/// disagree on its type, since then one of them was damaged on disk.
/// It lives in memory; a <see cref="SettingsFile"/> keeps it on disk.
/// </summary>
public static class StoredSettings
{
    private static readonly RunLocal<Table> s_table = new(() => new());

    internal static Table Current => s_table.Value;

    public static int GetInt(string key, int defaultValue = 0) => Find(key, StoredKind.Int)?.Bits ?? defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) => Find(key, StoredKind.Float)?.Float ?? defaultValue;

    public static string GetString(string key, string defaultValue = "") => Find(key, StoredKind.String)?.Text ?? defaultValue;

    public static void SetInt(string key, int value) => Set(key, StoredValue.Of(value));

    public static void SetFloat(string key, float value) => Set(key, StoredValue.Of(value));

    public static void SetString(string key, string value) => Set(key, StoredValue.Of(value));

    public static bool HasKey(string key) => Current.Values.ContainsKey(key);

    public static void DeleteKey(string key) => Current.IsUnsaved |= Current.Values.Remove(key);

    public static void DeleteAll()
    {
        Current.Values.Clear();
        Current.IsUnsaved = true;
    }

    /// <summary>Asks for a write at the end of this frame. Changes are also written without it, a moment later.</summary>
    public static void Flush() => Current.IsFlushRequested = true;

    private static StoredValue? Find(string key, StoredKind kind)
    {
        var table = Current;
        if (!table.Values.TryGetValue(key, out var value))
            return null;

        if (value.Kind != kind)
            return table.Mend(key, kind);

        // Read as the type it holds, the latest version is the whole one for this key.
        if (table.Before.Count > 0)
            table.Before.Remove(key);
        return value;
    }

    private static void Set(string key, StoredValue value)
    {
        var table = Current;
        if (table.Values.TryGetValue(key, out var old) && old == value)
            return;

        table.Values[key] = value;
        table.IsUnsaved = true;
    }

    internal sealed class Table
    {
        public Dictionary<string, StoredValue> Values { get; set; } = [];

        /// <summary>
        /// The values of the version before the loaded one that the loaded one holds as another type. One of the two
        /// versions was damaged on disk, and which one shows when the game reads the key.
        /// </summary>
        public Dictionary<string, StoredValue> Before { get; set; } = [];

        /// <summary>Whether a value still disagrees on its type with the version before.</summary>
        public bool IsDisputed => Before.Count > 0
            && Before.Any(entry => Values.TryGetValue(entry.Key, out var value) && value.Kind != entry.Value.Kind);

        public bool IsUnsaved { get; set; }

        public bool IsFlushRequested { get; set; }

        /// <summary>Takes the value of a damaged key from the version before, when that holds one of the type asked for.</summary>
        public StoredValue? Mend(string key, StoredKind kind)
        {
            if (!Before.TryGetValue(key, out var before) || before.Kind != kind)
                return null;

            Log.Warning($"[{typeof(StoredSettings).FullName}] '{key}' holds no {kind}: it is damaged, and takes the value of the save before.");
            Values[key] = before;
            Before.Remove(key);
            IsUnsaved = IsFlushRequested = true;
            return before;
        }
    }
}
