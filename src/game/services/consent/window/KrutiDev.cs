using System.Text;
using System.Text.RegularExpressions;

/// <summary>
/// Converts Unicode Hindi for the Kruti Dev fonts, which keep their glyphs at Latin code points and expect them in the
/// order in which they are drawn.
/// </summary>
static partial class KrutiDev
{
    private const string Virama = "\u094D";
    private const string Nukta = "\u093C";

    // Stands for the reph between its move and its conversion.
    private const string Reph = "\uE000";
    private const int LongestSequence = 5;

    /// <summary>Each letter with its full form, and its half form where the font has one.</summary>
    private static readonly (string Letter, string Full, string? Half)[] s_consonants =
    [
        ("क", "d", "D"), ("ख", "[k", "["), ("ग", "x", "X"), ("घ", "?k", "?"), ("ङ", "³", null),
        ("च", "p", "P"), ("छ", "N", null), ("ज", "t", "T"), ("झ", ">", "÷"), ("ञ", "¥", null),
        ("ट", "V", null), ("ठ", "B", null), ("ड", "M", null), ("ढ", "<", null), ("ण", ".k", "."),
        ("त", "r", "R"), ("थ", "Fk", "F"), ("द", "n", null), ("ध", "/k", "/"), ("न", "u", "U"),
        ("प", "i", "I"), ("फ", "Q", "¶"), ("ब", "c", "C"), ("भ", "Hk", "H"), ("म", "e", "E"),
        ("य", ";", "¸"), ("र", "j", null), ("ल", "y", "Y"), ("ळ", "G", null), ("व", "o", "O"),
        ("श", "'k", "'"), ("ष", "\"k", "\""), ("स", "l", "L"), ("ह", "g", "º"),
        ("क्ष", "{k", "{"), ("त्त", "Ùk", "Ù"), ("त्र", "=", "«"),
    ];

    private static readonly (string Sequence, string Glyphs)[] s_others =
    [
        ("ज्ञ", "K"), ("श्र", "J"), ("क्त", "ä"), ("क्र", "Ø"), ("प्र", "ç"), ("फ्र", "Ý"), ("द्र", "æ"),
        ("छ्र", "Nª"), ("ट्र", "Vª"), ("ड्र", "Mª"), ("ढ्र", "<ª"), ("ट्ट", "ê"), ("ट्ठ", "ë"), ("ड्ड", "ì"), ("ड्ढ", "ï"),
        ("द्द", "í"), ("द्ध", ")"), ("द्य", "|"), ("द्व", "}"), ("ह्न", "à"), ("ह्य", "á"), ("ह्म", "ã"), ("हृ", "â"),
        ("रु", "#"), ("रू", ":"),

        ("अ", "v"), ("आ", "vk"), ("इ", "b"), ("ई", "bZ"), ("उ", "m"), ("ऊ", "Å"), ("ऋ", "_"),
        ("ए", ","), ("ऐ", ",s"), ("ओ", "vks"), ("औ", "vkS"), ("ऑ", "v‚"),

        ("ा", "k"), ("ि", "f"), ("ी", "h"), ("ु", "q"), ("ू", "w"), ("ृ", "`"), ("े", "s"), ("ै", "S"), ("ो", "ks"), ("ौ", "kS"),
        ("ॅ", "W"), ("ॉ", "‚"), ("ं", "a"), ("ँ", "¡"), ("ः", "%"), ("ऽ", "·"),
        (Virama, "~"), (Virama + "र", "z"), (Nukta, "+"), (Reph, "Z"),

        ("०", "å"), ("१", "ƒ"), ("२", "„"), ("३", "…"), ("४", "†"), ("५", "‡"), ("६", "ˆ"), ("७", "‰"), ("८", "Š"), ("९", "‹"),

        ("।", "A"), ("?", "\\"), (",", "]"), (".", "-"), ("-", "&"), (":", "%"), (";", "("), ("(", "¼"), (")", "½"),
        ("{", "¿"), ("}", "À"), ("/", "@"), ("=", "¾"), ("‘", "^"), ("’", "*"), ("“", "Þ"), ("”", "ß"),
    ];

    private static readonly Dictionary<string, string> s_glyphs = BuildTable();

    /// <summary>A cluster of consonants with the reph before it and the signs after it.</summary>
    [GeneratedRegex(
        @"(?<reph>र\u094D(?=[क-ह]))?(?<cluster>(?:[क-ह]\u093C?\u094D)*[क-ह]\u093C?)"
        + @"(?<i>\u093F)?(?<signs>[\u093E-\u094C\u0901\u0902]*)")]
    private static partial Regex Syllable { get; }

    public static string FromUnicode(string text)
    {
        // The short i is drawn before its whole cluster, and the reph after the cluster's signs.
        var drawn = Syllable.Replace(text.Normalize(NormalizationForm.FormD), syllable =>
            syllable.Result("${i}${cluster}${signs}") + (syllable.Groups["reph"].Success ? Reph : ""));

        var converted = new StringBuilder();
        for (var start = 0; start < drawn.Length;)
        {
            var length = Math.Min(LongestSequence, drawn.Length - start);
            while (length > 1 && !s_glyphs.ContainsKey(drawn.Substring(start, length)))
                length--;

            var sequence = drawn.Substring(start, length);
            converted.Append(s_glyphs.GetValueOrDefault(sequence, sequence));
            start += length;
        }

        return converted.ToString();
    }

    private static Dictionary<string, string> BuildTable()
    {
        var table = new Dictionary<string, string>();
        foreach (var (letter, full, half) in s_consonants)
        {
            table[letter] = full;
            if (half is null)
                continue;

            table[letter + Virama] = half;
            table[letter + Nukta + Virama] = half + "+";

            // A following ra is a stroke on the full form.
            table[letter + Virama + "र"] = full + "z";
            table[letter + Nukta + Virama + "र"] = full + "+z";
        }

        foreach (var (sequence, glyphs) in s_others)
            table[sequence] = glyphs;
        return table;
    }
}
