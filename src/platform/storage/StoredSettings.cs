namespace Vorn.Platform;

/// <summary>
/// The player's key-value store of ints, floats and strings, for the main thread. A key that is missing reads as the
/// default, and one that holds another type as <see cref="SettingsVersions"/> tells.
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

    /// <summary>
    /// A value that the caller cannot decode, though it is of the kind asked for: it goes, the file that holds it is kept
    /// aside at the next write, and the player is told of it as of any value that could not be read.
    /// </summary>
    public static void Unreadable(string key) => Current.IsUnsaved |= Current.Versions.Unreadable(Current.Values, key);

    public static void DeleteKey(string key) => Current.IsUnsaved |= Current.Versions.Delete(Current.Values, key);

    public static void DeleteAll()
    {
        Current.Versions.DeleteAll(Current.Values);
        Current.IsUnsaved = true;
    }

    /// <summary>Asks for a write at the end of this frame. Changes are also written without it, a moment later.</summary>
    public static void Flush() => Current.IsFlushRequested = true;

    private static StoredValue? Find(string key, StoredKind kind)
    {
        var table = Current;
        var value = table.Versions.Read(table.Values, key, kind, out var isReplaced);
        if (isReplaced)
            table.IsUnsaved = table.IsFlushRequested = true;
        return value;
    }

    private static void Set(string key, StoredValue value)
    {
        var table = Current;
        table.IsUnsaved |= table.Versions.Set(table.Values, key, value);
    }

    internal sealed class Table
    {
        public Dictionary<string, StoredValue> Values { get; set; } = [];

        public SettingsVersions Versions { get; set; } = SettingsVersions.Of([], before: null, source: null);

        public bool IsUnsaved { get; set; }

        public bool IsFlushRequested { get; set; }
    }
}
