/*
 * Holds up to four arrays of elements, one per type, and finds a key by searching the array of the
 * type asked for. The set of keys is fixed when the storage is made: both SetValues methods only
 * change the values of elements that are already there. The struct is readonly but its arrays are
 * not, so a write through one copy shows in the others. A caller that wants values of its own
 * therefore clones first and then sets, as RemoteConfigStorageManager does.
 */
namespace Nerovan.RemoteConfigs;

/// <summary>Typed values by key. Copies share their elements, unlike those of <see cref="Clone"/>.</summary>
public readonly partial struct RemoteConfigsStorage
{
    /// <summary>
    /// These are null in a default storage; the properties turn that into empty arrays, so such a
    /// storage reads as one without keys.
    /// </summary>
    private readonly BoolElement[]? _boolElements;
    private readonly IntElement[]? _intElements;
    private readonly FloatElement[]? _floatElements;
    private readonly StringElement[]? _stringElements;

    public BoolElement[] BoolElements { get => _boolElements ?? []; init => _boolElements = value; }

    public IntElement[] IntElements { get => _intElements ?? []; init => _intElements = value; }

    public FloatElement[] FloatElements { get => _floatElements ?? []; init => _floatElements = value; }

    public StringElement[] StringElements { get => _stringElements ?? []; init => _stringElements = value; }

    public bool GetBool(string key, bool defaultValue) => Get(BoolElements, key, defaultValue);

    public int GetInt(string key, int defaultValue) => Get(IntElements, key, defaultValue);

    public float GetFloat(string key, float defaultValue) => Get(FloatElements, key, defaultValue);

    public string GetString(string key, string defaultValue) => Get(StringElements, key, defaultValue);

    /// <summary>Parses the texts of the keys this storage has. An element whose text does not parse keeps its value.</summary>
    public void SetValues(IReadOnlyDictionary<string, string?> texts)
    {
        // The type arguments are written out because the compiler cannot infer the value type from
        // the constraint.
        Parse<BoolElement, bool>(BoolElements, texts);
        Parse<IntElement, int>(IntElements, texts);
        Parse<FloatElement, float>(FloatElements, texts);
        Parse<StringElement, string>(StringElements, texts);
    }

    /// <summary>Takes over the values of the keys that both storages have with the same type.</summary>
    public void SetValues(RemoteConfigsStorage other)
    {
        Copy<BoolElement, bool>(other.BoolElements, BoolElements);
        Copy<IntElement, int>(other.IntElements, IntElements);
        Copy<FloatElement, float>(other.FloatElements, FloatElements);
        Copy<StringElement, string>(other.StringElements, StringElements);
    }

    /// <summary>
    /// Adds rather than overwrites, so a key must be unique across the four types and new to the
    /// map.
    /// </summary>
    public void GetValues(IDictionary<string, object> map)
    {
        foreach (var element in BoolElements)
            map.Add(element.Key, element.Value);
        foreach (var element in IntElements)
            map.Add(element.Key, element.Value);
        foreach (var element in FloatElements)
            map.Add(element.Key, element.Value);
        foreach (var element in StringElements)
            map.Add(element.Key, element.Value);
    }

    /// <summary>
    /// The spreads make new arrays, and as the elements are structs, their values are copied with
    /// them.
    /// </summary>
    public RemoteConfigsStorage Clone() => new()
    {
        BoolElements = [.. BoolElements],
        IntElements = [.. IntElements],
        FloatElements = [.. FloatElements],
        StringElements = [.. StringElements],
    };

    private static T Get<TElement, T>(TElement[] elements, string key, T defaultValue) where TElement : IElement<T>
    {
        // The first match wins if a key occurs twice.
        var index = Array.FindIndex(elements, element => element.Key == key);
        return index < 0 ? defaultValue : elements[index].Value;
    }

    private static void Parse<TElement, T>(TElement[] elements, IReadOnlyDictionary<string, string?> texts)
        where TElement : IElement<T>
    {
        // By reference, because the elements are structs: without it, TrySetValue would change a
        // copy and the array would keep the old value.
        foreach (ref var element in elements.AsSpan())
        {
            // A key that the texts lack is passed over without a warning. This warning names the
            // key, which ParsingFailed does not know.
            if (texts.TryGetValue(element.Key, out var text) && !element.TrySetValue(text))
                Log.Warning($"Failed to set {element.Key}. Incorrect value {text}");
        }
    }

    private static void Copy<TElement, T>(TElement[] from, TElement[] to) where TElement : IElement<T>
    {
        foreach (var source in from)
        {
            // A source key that the target lacks is dropped. With {a: 1, b: 2} copied onto {b: 0,
            // c: 3}, the target becomes {b: 2, c: 3}.
            var index = Array.FindIndex(to, element => element.Key == source.Key);
            // Indexing the array reaches the element itself, so the value is set in place.
            if (index >= 0)
                to[index].SetValue(source.Value);
        }
    }
}
