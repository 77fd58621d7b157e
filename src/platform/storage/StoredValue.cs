namespace Vorn.Platform;

internal enum StoredKind { Int, Float, String }

/// <summary>One stored int, float or string. A float is held as its bits, so equal means exactly equal.</summary>
internal readonly record struct StoredValue(StoredKind Kind, int Bits, string Text)
{
    public float Float => BitConverter.Int32BitsToSingle(Bits);

    public static StoredValue Of(int value) => new(StoredKind.Int, value, "");

    public static StoredValue Of(float value) => new(StoredKind.Float, BitConverter.SingleToInt32Bits(value), "");

    public static StoredValue Of(string value) => new(StoredKind.String, 0, value);

    /// <summary>
    /// This value as the kind asked for: itself, or the same number when it is one of the other numeric kind that the
    /// kind asked for holds exactly. Null when there is none, as for any text.
    /// </summary>
    public StoredValue? As(StoredKind kind)
    {
        if (Kind == kind)
            return this;

        // Doubles hold every int and every float exactly, so the comparisons are exact.
        var number = Kind == StoredKind.Int ? (double)Bits : Float;
        return (Kind, kind) switch
        {
            (StoredKind.Int, StoredKind.Float) when (float)Bits == number => Of((float)Bits),
            (StoredKind.Float, StoredKind.Int) when number == Math.Floor(number) && number is >= int.MinValue and <= int.MaxValue
                => Of((int)number),
            _ => null,
        };
    }
}
