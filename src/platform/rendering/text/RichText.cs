using System.Text;
using System.Text.RegularExpressions;

namespace Vorn.Platform;

/// <summary>One character, or one inline sprite, with all that is needed to shape it.</summary>
internal readonly record struct Letter(Rune Rune, Font Font, Color? Color, Sprite? Sprite, bool IsRightToLeft = false);

/// <summary>Reads the tags of a text and finds a font for each of its characters.</summary>
public static partial class RichText
{
    private static readonly Rune s_objectReplacement = new(0xFFFC);

    /// <summary>The text as a player reads it.</summary>
    public static string WithoutTags(string text) => Tag.Replace(text, "");

    internal static List<Letter> Parse(string text, TextStyle style)
    {
        var letters = new List<Letter>(text.Length);
        var colors = new Stack<Color?>([null]);
        var preferred = Fonts.Named(style.Family, style.Weight);
        var position = 0;
        foreach (var tag in style.IsRich && text.Contains('<') ? Tag.Matches(text) : Enumerable.Empty<Match>())
        {
            Append(text.AsSpan(position..tag.Index));
            position = tag.Index + tag.Length;
            if (tag.Groups["color"].Success)
                colors.Push(ParseColor(tag.Groups["color"].Value) ?? colors.Peek());
            else if (tag.Groups["sprite"].Success)
                AppendSprite(int.Parse(tag.Groups["sprite"].Value, CultureInfo.InvariantCulture));
            else if (colors.Count > 1)
                colors.Pop();
        }

        Append(text.AsSpan(position));
        return letters;

        void Append(ReadOnlySpan<char> plain)
        {
            foreach (var rune in plain.EnumerateRunes())
            {
                var font = letters is [.., var last] && Clings(rune, last.Font) ? last.Font
                    : preferred?.Has(rune.Value) == true ? preferred
                    : Fonts.Find(rune, style.Weight);
                letters.Add(new Letter(rune, font ?? Fonts.Own(style.Weight), colors.Peek(), null));
            }
        }

        void AppendSprite(int index)
        {
            if (style.Sprites?.ElementAtOrDefault(index) is { } sprite)
                letters.Add(new Letter(s_objectReplacement, Fonts.Own(style.Weight), colors.Peek(), sprite));
        }
    }

    [GeneratedRegex("<color=(?<color>[#0-9A-Za-z]+)>|</color>|<sprite=(?<sprite>[0-9]{1,3})>")]
    private static partial Regex Tag { get; }

    /// <summary>
    /// Marks and joiners must be shaped together with the letter before them, and a script's punctuation keeps its font.
    /// </summary>
    private static bool Clings(Rune rune, Font font) => Rune.GetUnicodeCategory(rune) switch
    {
        UnicodeCategory.Format or UnicodeCategory.Control => true,
        UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.OtherLetter =>
            font.Has(rune.Value),
        UnicodeCategory.OtherPunctuation => !rune.IsAscii && font.Has(rune.Value),
        _ => false,
    };

    private static Color? ParseColor(string text) =>
        text == "white" ? Color.White : Color.TryParse(text, out var color) ? color : null;
}
