/*
 * Defines the four kinds of element that a storage holds, each a key with a value of one type.
 * They share a private generic interface, so that the storage can search, parse and copy them all
 * with the same methods. SetValue takes a typed value, while TrySetValue parses a text and, on
 * failure, logs it and leaves the value as it was. They are mutable structs, so a change must be
 * made on the array's own element and not on a copy.
 */
namespace Nerovan.RemoteConfigs;

public readonly partial struct RemoteConfigsStorage
{
    private interface IElement<T>
    {
        string Key { get; }

        T Value { get; }

        void SetValue(T value);

        bool TrySetValue(string? text);
    }

    public struct BoolElement(string key, bool value) : IElement<bool>
    {
        public string Key { get; init; } = key;

        public bool Value { get; set; } = value;

        public void SetValue(bool value) => Value = value;

        /// <summary>
        /// Takes "true" and "false" in any letter case; "1" or a null fails.
        /// </summary>
        public bool TrySetValue(string? text)
        {
            if (!bool.TryParse(text, out var value))
                return ParsingFailed(text, "bool");

            Value = value;
            return true;
        }
    }

    public struct IntElement(string key, int value) : IElement<int>
    {
        public string Key { get; init; } = key;

        public int Value { get; set; } = value;

        public void SetValue(int value) => Value = value;

        public bool TrySetValue(string? text)
        {
            // Whole numbers only: "-12" parses, while "1.5", "1,000" and "3000000000", which is
            // beyond the range of int, fail.
            if (!int.TryParse(text, CultureInfo.InvariantCulture, out var value))
                return ParsingFailed(text, "int");

            Value = value;
            return true;
        }
    }

    public struct FloatElement(string key, float value) : IElement<float>
    {
        public string Key { get; init; } = key;

        public float Value { get; set; } = value;

        public void SetValue(float value) => Value = value;

        public bool TrySetValue(string? text)
        {
            // The invariant culture makes the point the decimal separator on every device: "1.5"
            // and "1e3" parse, "1,5" does not.
            if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
                return ParsingFailed(text, "float");

            Value = value;
            return true;
        }
    }

    public struct StringElement(string key, string value) : IElement<string>
    {
        public string Key { get; init; } = key;

        public string Value { get; set; } = value;

        public void SetValue(string value) => Value = value;

        public bool TrySetValue(string? text)
        {
            // Only null fails, as any other text is already a value.
            if (text is not { } value)
                return ParsingFailed(text, "string");

            Value = value;
            return true;
        }
    }

    /// <summary>
    /// Returns false in each case, so that a caller can log and fail in one statement.
    /// </summary>
    private static bool ParsingFailed(string? text, string type)
    {
        Log.Warning($"Parsing {text} to {type} failed");
        return false;
    }
}
