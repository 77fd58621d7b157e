// Arrays of strings: Base64 of the type byte and one length byte per string, then "|", then the strings back to back.
public static partial class PrefsExtensions
{
    /// <summary>
    /// Base64 turns one to three bytes into four characters, so even an empty array, whose header
    /// is the type byte alone, has four before the "|".
    /// </summary>
    private const int ShortestStringHeader = 4;

    public static bool SetStringArray(string key, string?[] array)
    {
        var header = new byte[1 + array.Length];
        header[0] = (byte)ArrayType.String;
        for (var i = 0; i < array.Length; i++)
        {
            // Each length has to fit in one byte. A null or longer entry ends the method before
            // anything is stored, so the key keeps its former value.
            if (array[i] is not { Length: <= byte.MaxValue } entry)
            {
                Log.Error(array[i] is null
                    ? $"Can't save null entries in the string array when setting {key}"
                    : $"Strings cannot be longer than 255 characters when setting {key}");
                return false;
            }
            header[1 + i] = (byte)entry.Length;
        }
        // The array ["ab", "c"] has the header bytes 3, 2, 1 and is stored as "AwIB|abc".
        StoredSettings.SetString(key, $"{Convert.ToBase64String(header)}|{string.Concat(array)}");
        return true;
    }

    public static string[] GetStringArray(string key)
    {
        if (!StoredSettings.HasKey(key))
            return [];

        var text = StoredSettings.GetString(key);
        // Base64 never contains "|", so the first one is the separator, and entries may contain
        // more of them. Without any, the -1 fails the length check below.
        var separator = text.IndexOf('|');
        if (separator < ShortestStringHeader || Decode(text[..separator]) is not [var type, .. var lengths])
            return Unreadable<string>(key, Corrupt(key));
        if (type != (byte)ArrayType.String)
            return Unreadable<string>(key, $"{key} is not a string array");

        var array = new string[lengths.Length];
        var position = separator + 1;
        for (var i = 0; i < array.Length; i++)
        {
            // Stops at a length that runs past the text, where Substring would throw. For
            // "AwIB|abc" the entries start at 5 and 7, and the last ends at 8, the length of the
            // text.
            if (position + lengths[i] > text.Length)
                return Unreadable<string>(key, Corrupt(key));
            array[i] = text.Substring(position, lengths[i]);
            position += lengths[i];
        }
        return array;
    }

    public static string[] GetStringArray(string key, string defaultValue, int defaultSize) =>
        GetOrFill(key, GetStringArray, defaultValue, defaultSize);
}
