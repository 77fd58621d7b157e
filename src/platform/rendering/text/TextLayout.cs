using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Vorn.Platform;

/// <summary>Glyphs, whose box starts on their baseline, or an inline sprite.</summary>
internal readonly record struct TextRun(Rect Box, Color? Color, SKTextBlob? Glyphs, Sprite? Sprite, bool IsRightToLeft);

/// <summary>Text that has been shaped and broken into lines, ready to be drawn any number of times.</summary>
public sealed class TextLayout
{
    // In font sizes. The baseline puts capitals and digits in the middle of their line.
    private const float LineHeight = 1.3f;
    private const float Baseline = 1.014f;
    private const float SpriteSize = 1.05f;
    private const float SpriteMargin = 0.08f;

    private readonly TextStyle _style;

    /// <param name="text">In reading order, also for scripts that run right to left.</param>
    /// <param name="style">How it is set.</param>
    /// <param name="maxWidth">Lines are broken to stay within this.</param>
    public TextLayout(string text, TextStyle style, float maxWidth = float.PositiveInfinity)
    {
        _style = style;
        var lines = new List<(List<TextRun> Runs, float Width, bool IsRightToLeft)>();
        var rest = CollectionsMarshal.AsSpan(RichText.Parse(text, style));
        while (true)
        {
            var paragraph = rest[..LengthOfParagraph(rest)];
            var isRightToLeft = Bidi.Resolve(paragraph);
            var unbroken = paragraph;
            do
            {
                var length = LengthOfLine(unbroken, maxWidth);
                var runs = Shape(length < unbroken.Length ? TrimEnd(unbroken[..length]) : unbroken);
                Bidi.Reorder(runs, run => run.IsRightToLeft, isRightToLeft);
                lines.Add((runs, WidthOf(runs), isRightToLeft));
                unbroken = unbroken[length..];
            }
            while (!unbroken.IsEmpty);

            if (paragraph.Length == rest.Length)
                break;
            rest = rest[(paragraph.Length + 1)..];
        }

        Size = new Vector2(lines.Max(line => line.Width), lines.Count * LineHeight * style.Size);
        foreach (var (index, line) in lines.Index())
        {
            var share = (int)style.Align / 2f;
            Place(line.Runs, (Size.X - line.Width) * (line.IsRightToLeft ? 1 - share : share), index * LineHeight * style.Size);
        }
    }

    public Vector2 Size { get; }

    internal List<TextRun> Runs { get; } = [];

    private static float WidthOf(List<TextRun> runs) => runs.Sum(run => run.Box.Width);

    private static int LengthOfParagraph(ReadOnlySpan<Letter> letters)
    {
        var length = 0;
        while (length < letters.Length && letters[length].Rune.Value != '\n')
            length++;
        return length;
    }

    private static ReadOnlySpan<Letter> TrimEnd(ReadOnlySpan<Letter> letters)
    {
        while (letters is [.., var last] && Rune.IsWhiteSpace(last.Rune))
            letters = letters[..^1];
        return letters;
    }

    /// <summary>After a space or a zero-width space, and before an ideograph or kana.</summary>
    private static bool CanBreakBetween(Rune before, Rune after) =>
        (before.Value is ' ' or 0x200B && after.Value != ' ') || (after.Value is >= 0x3040 and <= 0x9FFF && Rune.IsLetter(after));

    /// <summary>Between two letters of a word, where nothing joins them.</summary>
    private static bool CanBreakInside(Rune before, Rune after) =>
        before.Value != 0x200D && after.Value != 0x200D && Rune.GetUnicodeCategory(after) is not (
            UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark);

    /// <summary>As many whole words as fit, and at least one, which is broken if the style says so and it is too wide.</summary>
    private int LengthOfLine(ReadOnlySpan<Letter> letters, float maxWidth)
    {
        if (float.IsPositiveInfinity(maxWidth))
            return letters.Length;

        var (length, width) = (0, 0f);
        for (var end = 1; end <= letters.Length; end++)
        {
            if (end < letters.Length && !CanBreakBetween(letters[end - 1].Rune, letters[end].Rune))
                continue;

            var word = letters[length..end];
            if (length > 0 && width + WidthOf(Shape(TrimEnd(word))) > maxWidth)
                break;
            if (length == 0 && _style.BreaksWords && WidthOf(Shape(TrimEnd(word))) > maxWidth)
                return LengthThatFits(word, maxWidth);
            width += WidthOf(Shape(word));
            length = end;
        }

        return length;
    }

    /// <summary>The letters of a word that fit, and at least its first with what joins it.</summary>
    private int LengthThatFits(ReadOnlySpan<Letter> word, float maxWidth)
    {
        var length = 0;
        for (var end = 1; end <= word.Length; end++)
        {
            if (end < word.Length && !CanBreakInside(word[end - 1].Rune, word[end].Rune))
                continue;
            if (length > 0 && WidthOf(Shape(word[..end])) > maxWidth)
                break;
            length = end;
        }

        return length;
    }

    private List<TextRun> Shape(ReadOnlySpan<Letter> letters)
    {
        var runs = new List<TextRun>();
        var text = new StringBuilder();
        for (var i = 0; i < letters.Length; i++)
        {
            var letter = letters[i];
            if (letter.Sprite is { } sprite)
            {
                var size = new Vector2(SpriteSize * sprite.Aspect + 2 * SpriteMargin, SpriteSize) * _style.Size;
                runs.Add(new TextRun(new Rect(Vector2.Zero, size), letter.Color, null, sprite, letter.IsRightToLeft));
                continue;
            }

            text.Append(letter.Rune.ToString());
            if (i + 1 < letters.Length && letters[i + 1] with { Rune = letter.Rune } == letter)
                continue;

            var (glyphs, width) = letter.Font.Shape(text.ToString(), _style.Size, letter.IsRightToLeft);
            runs.Add(new TextRun(new Rect(0, 0, width, 0), letter.Color, glyphs, null, letter.IsRightToLeft));
            text.Clear();
        }

        return runs;
    }

    private void Place(List<TextRun> line, float x, float top)
    {
        foreach (var run in line)
        {
            var drop = run.Sprite is null ? Baseline : (LineHeight - SpriteSize) / 2;
            Runs.Add(run with { Box = run.Box.Moved(x, top + drop * _style.Size) });
            x += run.Box.Width;
        }
    }
}
