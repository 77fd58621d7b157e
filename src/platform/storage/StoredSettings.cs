namespace Vorn.Platform;

/// <summary>
/// The player's key-value store of ints, floats and strings, for the main thread. A key that is missing or holds another
/// type reads as the default. It lives in memory; a <see cref="SettingsFile"/> keeps it on disk.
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

    private static StoredValue? Find(string key, StoredKind kind) =>
        Current.Values.TryGetValue(key, out var value) && value.Kind == kind ? value : null;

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

        public bool IsUnsaved { get; set; }

        public bool IsFlushRequested { get; set; }
    }
}
