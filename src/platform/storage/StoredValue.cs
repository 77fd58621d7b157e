namespace Vorn.Platform;

internal enum StoredKind { Int, Float, String }

/// <summary>One stored int, float or string. A float is held as its bits, so equal means exactly equal.</summary>
internal readonly record struct StoredValue(StoredKind Kind, int Bits, string Text)
{
    public float Float => BitConverter.Int32BitsToSingle(Bits);

    public static StoredValue Of(int value) => new(StoredKind.Int, value, "");

    public static StoredValue Of(float value) => new(StoredKind.Float, BitConverter.SingleToInt32Bits(value), "");

    public static StoredValue Of(string value) => new(StoredKind.String, 0, value);
}
