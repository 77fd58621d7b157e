/// <summary>
/// Stores further kinds of value in the ints and strings of <see cref="StoredSettings"/>. Players' saves hold these formats,
/// so they never change. A writer's result tells whether the value was stored.
/// </summary>
public static partial class PrefsExtensions
{
    private const string LowBitsSuffix = "_lowBits";
    private const string HighBitsSuffix = "_highBits";
    private const int HighestCount = 1_000_000;

    public static bool SetBool(string name, bool value)
    {
        StoredSettings.SetInt(name, value ? 1 : 0);
        return true;
    }

    public static bool GetBool(string name, bool defaultValue = false) => StoredSettings.GetInt(name, defaultValue ? 1 : 0) != 0;

    /// <summary>A number that only counts up. A damaged one is brought back to where counting on is safe.</summary>
    public static int GetCounter(string key, int first = 0) => Math.Clamp(StoredSettings.GetInt(key, first), first, HighestCount);

    public static void SetDateTime(string key, DateTime value) =>
        StoredSettings.SetString(key, value.ToBinary().ToString(CultureInfo.InvariantCulture));

    /// <summary>The zero date when the key is missing or holds no date.</summary>
    public static DateTime GetDateTime(string key)
    {
        var text = StoredSettings.GetString(key);
        if (long.TryParse(text, CultureInfo.InvariantCulture, out var binary))
        {
            try
            {
                return DateTime.FromBinary(binary);
            }
            catch (ArgumentException)
            {
            }
        }

        // Nothing at all is a missing key, or one that the settings have already reported as of another kind.
        if (text.Length > 0)
            StoredSettings.Unreadable(key);
        return default;
    }

    public static DateTime GetDateTime(string key, DateTime defaultValue) =>
        StoredSettings.HasKey(key) ? GetDateTime(key) : defaultValue;

    public static void SetLong(string key, long value)
    {
        SplitLong(value, out var lowBits, out var highBits);
        StoredSettings.SetInt(key + LowBitsSuffix, lowBits);
        StoredSettings.SetInt(key + HighBitsSuffix, highBits);
    }

    public static long GetLong(string key, long defaultValue = 0)
    {
        SplitLong(defaultValue, out var lowBits, out var highBits);
        lowBits = StoredSettings.GetInt(key + LowBitsSuffix, lowBits);
        highBits = StoredSettings.GetInt(key + HighBitsSuffix, highBits);
        return ((long)highBits << 32) | (uint)lowBits;
    }

    public static void SplitLong(long input, out int lowBits, out int highBits) =>
        (lowBits, highBits) = ((int)input, (int)(input >> 32));

    public static bool SetVector2(string key, Vector2 value) => SetFloatArray(key, [value.X, value.Y]);

    public static Vector2 GetVector2(string key) => GetFloatArray(key) is [var x, var y, ..] ? new(x, y) : Vector2.Zero;

    public static Vector2 GetVector2(string key, Vector2 defaultValue) =>
        StoredSettings.HasKey(key) ? GetVector2(key) : defaultValue;

    public static bool SetVector3(string key, Vector3 value) => SetFloatArray(key, [value.X, value.Y, value.Z]);

    public static Vector3 GetVector3(string key) => GetFloatArray(key) is [var x, var y, var z, ..] ? new(x, y, z) : Vector3.Zero;

    public static Vector3 GetVector3(string key, Vector3 defaultValue) =>
        StoredSettings.HasKey(key) ? GetVector3(key) : defaultValue;

    public static bool SetQuaternion(string key, Quaternion value) => SetFloatArray(key, [value.X, value.Y, value.Z, value.W]);

    public static Quaternion GetQuaternion(string key) =>
        GetFloatArray(key) is [var x, var y, var z, var w, ..] ? new(x, y, z, w) : Quaternion.Identity;

    public static Quaternion GetQuaternion(string key, Quaternion defaultValue) =>
        StoredSettings.HasKey(key) ? GetQuaternion(key) : defaultValue;

    public static bool SetColor(string key, Color value) => SetFloatArray(key, [value.R, value.G, value.B, value.A]);

    public static Color GetColor(string key) =>
        GetFloatArray(key) is [var r, var g, var b, var a, ..] ? new(r, g, b, a) : Color.Clear;

    public static Color GetColor(string key, Color defaultValue) => StoredSettings.HasKey(key) ? GetColor(key) : defaultValue;
}
