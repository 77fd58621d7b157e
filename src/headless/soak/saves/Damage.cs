using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Vorn.Headless.Soak;

/// <summary>One way to spoil a stored setting or a file.</summary>
/// <param name="Int">What a whole number becomes.</param>
/// <param name="Float">What any other number becomes, as the settings file writes it.</param>
/// <param name="Text">What becomes of a text, which may be a file's or hold JSON.</param>
/// <param name="Misfit">What a setting becomes in its own table, which cannot hold it, by the table's name.</param>
/// <param name="IsRefused">
/// Whether no reader may believe what it leaves of a file or a table, so that the version before steps in and nothing
/// that was saved before the last save is lost.
/// </param>
public sealed partial record Damage(
    string Name,
    int? Int,
    string? Float,
    Func<string, string> Text,
    Func<string, JsonNode?>? Misfit = null,
    bool IsRefused = false)
{
    /// <summary>Also moves a setting to the section of another type.</summary>
    private const string WrongType = "of the wrong type";

    public static IReadOnlyList<Damage> All { get; } =
    [
        new("emptied", 0, "0", _ => ""),
        new("truncated", null, null, text => text[..(text.Length / 2)]),
        new(WrongType, null, null, text => text.StartsWith('[') ? "{}" : "[7]"),
        new("negative", -7, "-7.5", text => WithNumbers(text, "-7")),
        new("lowest", int.MinValue, "-3e38", text => WithNumbers(text, "-2147483648")),
        new("large", 1_000_000, "1e6", text => WithNumbers(text, "1000000")),
        new("highest", int.MaxValue, "3e38", text => WithNumbers(text, "2147483647")),
        new("beyond all bounds", null, "Infinity", text => WithNumbers(text, "3155378975999999999")),
        new("not a number", null, "NaN", text => WithNumbers(text, "\"NaN\"")),
        new("null", null, null, _ => "null"),
        new("without members", null, null, text => text.StartsWith('[') ? "[{}, null]" : "{}"),
        new("with null members", null, null, text => WithNulls(text, depth: 1)),
        new("with null entries", null, null, text => WithNulls(text, depth: 2)),
        new("with null details", null, null, text => WithNulls(text, depth: 3)),
        new("a text for a number", null, null, text => WithNumbers(text, "\"8\""),
            table => table == "strings" ? JsonValue.Create(8) : JsonValue.Create("eight"), IsRefused: true),
        new("a null for a value", null, null, text => WithNumbers(text, "null"), _ => null, IsRefused: true),
        new("a fraction for a whole number", null, null, text => WithNumbers(text, "8.5"),
            table => table == "floats" ? JsonValue.Create("8.5") : JsonValue.Create(8.5), IsRefused: true),
        new("a table for a value", null, null, text => WithNumbers(text, "[8]"), _ => new JsonArray(8), IsRefused: true),
        new("beyond its type", null, null, text => WithNumbers(text, "1e400"),
            table => JsonValue.Create(table == "ints" ? 2147483648 : 1e39), IsRefused: true),
        new("with a member repeated", null, null, WithFirstMembersRepeated, IsRefused: true),
    ];

    /// <summary>The saved game as it was when this damage means nothing for the key's type.</summary>
    public SavedGame ToSetting(SavedGame saved, string key)
    {
        var section = saved.SectionOf(key);
        return (section, Name == WrongType) switch
        {
            _ when Misfit is not null => saved.WithSetting(key, section, Misfit(section)),
            ("strings", true) => saved.WithSetting(key, "ints", 7),
            (_, true) => saved.WithSetting(key, "strings", "seven"),
            ("strings", _) => saved.WithSetting(key, section, Text((string)saved.Settings[key]!)),
            ("ints", _) when Int is { } number => saved.WithSetting(key, section, number),
            ("floats", _) when Float is { } number => saved.WithSetting(key, section, FloatNode(number)),
            _ => saved,
        };
    }

    public SavedGame ToFile(SavedGame saved, string name) => saved.WithFile(name, Text(saved.Files[name]));

    /// <summary>Whether a text on screen betrays a number that went wrong.</summary>
    public static bool Shows(string text) => Nonsense().IsMatch(text);

    public override string ToString() => Name;

    private static string WithNumbers(string text, string number) => Numbers().Replace(text, number);

    /// <summary>As the settings file writes it: a number, or a text where JSON has no number.</summary>
    private static JsonNode FloatNode(string text) =>
        float.Parse(text, CultureInfo.InvariantCulture) is var number && float.IsFinite(number)
            ? JsonValue.Create(number)
            : JsonValue.Create(text);

    /// <summary>Writes the first member of every object twice, the first time with another value.</summary>
    private static string WithFirstMembersRepeated(string text) => FirstMembers().Replace(text, "{$1$2: 0,$1$2:");

    private static string WithNulls(string text, int depth)
    {
        try
        {
            return Hollow(JsonNode.Parse(text), depth)?.ToJsonString() ?? text;
        }
        catch (JsonException)
        {
            return text;
        }
    }

    /// <summary>Keeps numbers and flags, since a null in their place would have the whole text refused at once.</summary>
    private static JsonNode? Hollow(JsonNode? node, int depth) => node switch
    {
        JsonValue value when value.GetValueKind() != JsonValueKind.String => value.DeepClone(),
        _ when depth == 0 => null,
        JsonObject members =>
            new JsonObject(members.Select(pair => KeyValuePair.Create(pair.Key, Hollow(pair.Value, depth - 1)))),
        JsonArray entries => new JsonArray([.. entries.Select(entry => Hollow(entry, depth - 1))]),
        _ => node?.DeepClone(),
    };

    [GeneratedRegex(@"NaN|Infinity|∞|E\+\d|(^|[\s+])-\d")]
    private static partial Regex Nonsense();

    [GeneratedRegex("""\{(\s*)("[^"\\]*")\s*:""")]
    private static partial Regex FirstMembers();

    /// <summary>A number that is a JSON value or the whole text.</summary>
    [GeneratedRegex("""(?<=^|":\s?)-?\d+(\.\d+)?(?=$|[,}\s])""")]
    private static partial Regex Numbers();
}
