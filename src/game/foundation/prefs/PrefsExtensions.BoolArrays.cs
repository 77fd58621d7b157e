using System.Buffers.Binary;

// Arrays of bools: Base64 of the type byte, the count and one bit per element, least significant first.
public static partial class PrefsExtensions
{
    private const int BoolHeaderSize = 1 + sizeof(int);

    // Elements beyond the stored bits read as false, but a damaged count must not be able to claim gigabytes.
    private const int MaxMissingBools = 1 << 20;

    public static bool SetBoolArray(string key, bool[] array)
    {
        var blob = new byte[BoolHeaderSize + (array.Length + 7) / 8];
        blob[0] = (byte)ArrayType.Bool;
        BinaryPrimitives.WriteInt32LittleEndian(blob.AsSpan(1), array.Length);
        for (var i = 0; i < array.Length; i++)
        {
            if (array[i])
                blob[BoolHeaderSize + i / 8] |= (byte)(1 << (i % 8));
        }
        StoredSettings.SetString(key, Convert.ToBase64String(blob));
        return true;
    }

    public static bool[] GetBoolArray(string key)
    {
        if (!StoredSettings.HasKey(key))
            return [];

        var blob = Decode(StoredSettings.GetString(key));
        if (blob.Length < BoolHeaderSize)
            return Unreadable<bool>(key, Corrupt(key));
        if (blob[0] != (byte)ArrayType.Bool)
            return Unreadable<bool>(key, $"{key} is not a boolean array");

        var count = BinaryPrimitives.ReadInt32LittleEndian(blob.AsSpan(1));
        var storedBits = (blob.Length - BoolHeaderSize) * 8;
        if (count < 0 || count - storedBits > MaxMissingBools)
            return Unreadable<bool>(key, Corrupt(key));

        var array = new bool[count];
        for (var i = 0; i < Math.Min(count, storedBits); i++)
            array[i] = (blob[BoolHeaderSize + i / 8] & (1 << (i % 8))) != 0;
        return array;
    }

    public static bool[] GetBoolArray(string key, bool defaultValue, int defaultSize) =>
        GetOrFill(key, GetBoolArray, defaultValue, defaultSize);
}
