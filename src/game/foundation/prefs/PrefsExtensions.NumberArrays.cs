/*
 * Stores arrays of floats, ints, vectors, quaternions and colors as text in the settings. Each
 * public pair only fixes the element type and its type byte, while SetNumbers and GetNumbers do
 * the work for them all by viewing the elements as 32-bit integers. The helpers at the end, which
 * decode text, report unreadable values and fill in defaults, serve the arrays of bools and
 * strings as well.
 */
using System.Buffers.Binary;
using System.Buffers.Text;
using System.Runtime.InteropServices;

// Arrays of numbers: Base64 of a type byte and then every component as four bytes, least significant first.
public static partial class PrefsExtensions
{
    /// <summary>The first byte of every stored array.</summary>
    public enum ArrayType : byte { Float, Int32, Bool, String, Vector2, Vector3, Quaternion, Color }

    public static bool SetFloatArray(string key, float[] array) => SetNumbers(key, ArrayType.Float, array);

    public static float[] GetFloatArray(string key) => GetNumbers<float>(key, ArrayType.Float);

    public static float[] GetFloatArray(string key, float defaultValue, int defaultSize) =>
        GetOrFill(key, GetFloatArray, defaultValue, defaultSize);

    public static bool SetIntArray(string key, int[] array) => SetNumbers(key, ArrayType.Int32, array);

    public static int[] GetIntArray(string key) => GetNumbers<int>(key, ArrayType.Int32);

    public static int[] GetIntArray(string key, int defaultValue, int defaultSize) =>
        GetOrFill(key, GetIntArray, defaultValue, defaultSize);

    public static bool SetVector2Array(string key, Vector2[] array) => SetNumbers(key, ArrayType.Vector2, array);

    public static Vector2[] GetVector2Array(string key) => GetNumbers<Vector2>(key, ArrayType.Vector2);

    public static Vector2[] GetVector2Array(string key, Vector2 defaultValue, int defaultSize) =>
        GetOrFill(key, GetVector2Array, defaultValue, defaultSize);

    public static bool SetVector3Array(string key, Vector3[] array) => SetNumbers(key, ArrayType.Vector3, array);

    public static Vector3[] GetVector3Array(string key) => GetNumbers<Vector3>(key, ArrayType.Vector3);

    public static Vector3[] GetVector3Array(string key, Vector3 defaultValue, int defaultSize) =>
        GetOrFill(key, GetVector3Array, defaultValue, defaultSize);

    public static bool SetQuaternionArray(string key, Quaternion[] array) => SetNumbers(key, ArrayType.Quaternion, array);

    public static Quaternion[] GetQuaternionArray(string key) => GetNumbers<Quaternion>(key, ArrayType.Quaternion);

    public static Quaternion[] GetQuaternionArray(string key, Quaternion defaultValue, int defaultSize) =>
        GetOrFill(key, GetQuaternionArray, defaultValue, defaultSize);

    public static bool SetColorArray(string key, Color[] array) => SetNumbers(key, ArrayType.Color, array);

    public static Color[] GetColorArray(string key) => GetNumbers<Color>(key, ArrayType.Color);

    public static Color[] GetColorArray(string key, Color defaultValue, int defaultSize) =>
        GetOrFill(key, GetColorArray, defaultValue, defaultSize);

    /// <summary>Logs which kind of array a key holds.</summary>
    public static void ShowArrayType(string key)
    {
        // An array of strings has its Base64 header before the first "|", and the other kinds have
        // no "|" at all, so the first piece holds the type byte in either case. Text that decodes
        // to no bytes logs nothing.
        if (Decode(StoredSettings.GetString(key).Split('|')[0]) is [var type, ..])
            Log.Info($"{key} is a {(ArrayType)type} array");
    }

    // Every element type is a plain run of 32-bit fields, declared in the stored order.
    private static bool SetNumbers<T>(string key, ArrayType type, T[] array) where T : unmanaged
    {
        // The bits are viewed, not converted, so a float comes back exactly as it was. Two Vector3
        // values give six components and a blob of 1 + 6 * 4 = 25 bytes.
        var components = MemoryMarshal.Cast<T, int>(array.AsSpan());
        var blob = new byte[1 + components.Length * sizeof(int)];
        blob[0] = (byte)type;
        // The byte order is written out explicitly, so that a save does not depend on the
        // machine's own order.
        for (var i = 0; i < components.Length; i++)
            BinaryPrimitives.WriteInt32LittleEndian(blob.AsSpan(1 + i * sizeof(int)), components[i]);
        StoredSettings.SetString(key, Convert.ToBase64String(blob));
        return true;
    }

    private static T[] GetNumbers<T>(string key, ArrayType type) where T : unmanaged
    {
        // A missing key is an ordinary empty result, with no error logged and nothing reported as
        // unreadable.
        if (!StoredSettings.HasKey(key))
            return [];

        var blob = Decode(StoredSettings.GetString(key));
        var elementSize = Marshal.SizeOf<T>();
        // This also catches the empty blob that Decode gives for bad text: -1 % 12 is -1, not 0.
        // The read of the type byte below relies on that. A blob with the type byte alone passes
        // and gives an empty array.
        if ((blob.Length - 1) % elementSize != 0)
            return Unreadable<T>(key, $"[PrefsExtensions] {Corrupt(key)}");
        // Checked after the size, so one stored int read as Vector3 is reported as corrupt (4 % 12
        // is not 0), while three ints pass the size check and are reported here as the wrong type.
        if (blob[0] != (byte)type)
            return Unreadable<T>(key, $"[PrefsExtensions] {key} is not a {type} array");

        // For a blob of 25 bytes read as Vector3 this is 24 / 12 = 2 elements. The loop then
        // writes through the integer view straight into the array.
        var array = new T[(blob.Length - 1) / elementSize];
        var components = MemoryMarshal.Cast<T, int>(array.AsSpan());
        for (var i = 0; i < components.Length; i++)
            components[i] = BinaryPrimitives.ReadInt32LittleEndian(blob.AsSpan(1 + i * sizeof(int)));
        return array;
    }

    /// <summary>
    /// The default stands in only for a missing key. A key that exists but cannot be read gives an
    /// empty array, not one of the default size.
    /// </summary>
    private static T[] GetOrFill<T>(string key, Func<string, T[]> read, T defaultValue, int defaultSize) =>
        StoredSettings.HasKey(key) ? read(key) : [.. Enumerable.Repeat(defaultValue, defaultSize)];

    /// <summary>Text that is not Base64 gives no bytes, which every reader takes as corrupt.</summary>
    private static byte[] Decode(string text) => Base64.IsValid(text) ? Convert.FromBase64String(text) : [];

    private static string Corrupt(string key) => $"Corrupt preference file for {key}";

    /// <summary>The value goes, and the player is told of it, since it would read as nothing at every start.</summary>
    private static T[] Unreadable<T>(string key, string message)
    {
        // The caller gets an empty array, just as for a missing key, so only the log and the
        // settings' report tell the two apart.
        Log.Error(message);
        StoredSettings.Unreadable(key);
        return [];
    }
}
