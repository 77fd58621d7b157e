/*
 * Picks the font for each character: the bundled typeface if it has the glyph, otherwise one that
 * the system suggests. RichText asks Named for a style's preferred family and Find for what that
 * lacks, then settles for Own. Results stay in static dictionaries for the life of the process,
 * including null for a failed search, so each miss is remembered as well.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using SkiaSharp;

namespace Vorn.Platform;

/// <summary>The game's typeface, and the system's fonts for the scripts that it lacks.</summary>
public static class Fonts
{
    private static readonly Lazy<Font[]> s_own = new(LoadOwn);
    private static readonly ConcurrentDictionary<(int CodePoint, FontWeight), Font?> s_byCharacter = new();
    /// <summary>
    /// Characters that lead to the same family and weight share one Font, and with it one shaper.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Family, FontWeight), Font> s_system = new();
    private static readonly ConcurrentDictionary<(string Family, FontWeight), Font?> s_named = new();

    /// <summary>Whether every visible character of a text has a glyph in some font.</summary>
    public static bool CanDraw(string text) => text.EnumerateRunes().All(rune =>
        Rune.IsControl(rune)
        || Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format
        || Find(rune, FontWeight.Medium) is not null);

    public static bool IsInstalled(string? family) => Named(family, FontWeight.Medium) is not null;

    /// <summary>
    /// The font manager may answer with a substitute for an unknown family, so a match counts only
    /// if its name is the one asked for, in any case.
    /// </summary>
    internal static Font? Named(string? family, FontWeight weight) => family is null ? null : s_named.GetOrAdd(
        (family, weight),
        static key => SKFontManager.Default.MatchFamily(key.Family, StyleOf(key.Item2)) is { } typeface
            && typeface.FamilyName.Equals(key.Family, StringComparison.OrdinalIgnoreCase) ? new Font(typeface) : null);

    /// <summary>
    /// The weight's number is the index, so its values must run from 0 without gaps, in the order
    /// in which LoadOwn fills the array.
    /// </summary>
    internal static Font Own(FontWeight weight) => s_own.Value[(int)weight];

    internal static Font? Find(Rune rune, FontWeight weight) =>
        s_byCharacter.GetOrAdd((rune.Value, weight), static key => Search(key.CodePoint, key.Item2));

    private static Font? Search(int codePoint, FontWeight weight)
    {
        if (Own(weight).Has(codePoint))
            return Own(weight);

        return SKFontManager.Default.MatchCharacter(null, StyleOf(weight), null, codePoint) is { } typeface
            ? s_system.GetOrAdd((typeface.FamilyName, weight), _ => new Font(typeface))
            : null;
    }

    /// <summary>
    /// Every weight but bold asks the system for its normal style.
    /// </summary>
    private static SKFontStyle StyleOf(FontWeight weight) => weight == FontWeight.Bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    /// <summary>The typeface ships as one resource of an assembly: an index of files, then their bytes.</summary>
    private static Font[] LoadOwn()
    {
        var pack = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, "fonts", "inter.pack"));
        using var reader = new BinaryReader(pack.GetManifestResourceStream("!AvaloniaResources")!);
        // The first number is the length of the index after it, and file offsets count from the
        // index's end: a length of 100 puts the data at byte 104.
        var dataStart = reader.ReadInt32() + sizeof(int);
        reader.ReadInt32();
        // The list is built at once because the entries must be read in sequence, before the seeks
        // below move the stream.
        var files = Enumerable.Range(0, reader.ReadInt32())
            .Select(_ => (Name: reader.ReadString(), Offset: reader.ReadInt32(), Size: reader.ReadInt32()))
            .ToList();

        return Array.ConvertAll(Enum.GetNames<FontWeight>(), weight =>
        {
            var file = files.Single(file => file.Name.EndsWith($"/Inter-{weight}.ttf", StringComparison.Ordinal));
            reader.BaseStream.Position = dataStart + file.Offset;
            return new Font(SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(file.Size))));
        });
    }
}
