using System.Text;

namespace Vorn.Platform;

/// <summary>
/// Writing direction, for one level of embedding: Latin words or numbers inside Arabic or Hebrew, or the reverse.
/// </summary>
internal static class Bidi
{
    /// <summary>Gives every letter its direction and returns whether the paragraph as a whole runs right to left.</summary>
    public static bool Resolve(Span<Letter> paragraph)
    {
        var isRightToLeft = false;
        foreach (var letter in paragraph)
        {
            if (!Rune.IsLetter(letter.Rune))
                continue;

            isRightToLeft = DirectionOf(letter.Rune) == true;
            break;
        }

        // Spaces and punctuation follow their neighbours where these agree, and the paragraph where they don't.
        // A number always runs left to right, but to its neighbours it counts as the text before it.
        var before = isRightToLeft;
        var neutralStart = 0;
        for (var i = 0; i <= paragraph.Length; i++)
        {
            var isNumber = i < paragraph.Length && IsInNumber(paragraph, i);
            if ((i == paragraph.Length ? isRightToLeft : isNumber ? before : DirectionOf(paragraph[i].Rune)) is not { } direction)
                continue;

            for (var j = neutralStart; j < i; j++)
                paragraph[j] = paragraph[j] with { IsRightToLeft = direction == before ? direction : isRightToLeft };
            if (i < paragraph.Length)
                paragraph[i] = paragraph[i] with { IsRightToLeft = direction && !isNumber };
            before = direction;
            neutralStart = i + 1;
        }

        return isRightToLeft;
    }

    /// <summary>Puts a line's runs, given in reading order, in order from left to right.</summary>
    public static void Reorder<T>(List<T> runs, Func<T, bool> isRunRightToLeft, bool isRightToLeft)
    {
        for (var start = 0; start < runs.Count; start++)
        {
            var end = start;
            while (end < runs.Count && isRunRightToLeft(runs[end]) != isRightToLeft)
                end++;
            runs.Reverse(start, end - start);
            start = end;
        }

        if (isRightToLeft)
            runs.Reverse();
    }

    private static bool IsInNumber(ReadOnlySpan<Letter> letters, int index) =>
        Rune.IsDigit(letters[index].Rune)
        || (letters[index].Rune.Value is '.' or ',' or ':' or '/'
            && letters[..index] is [.., var previous] && Rune.IsDigit(previous.Rune)
            && letters[(index + 1)..] is [var next, ..] && Rune.IsDigit(next.Rune));

    private static bool? DirectionOf(Rune rune) =>
        rune.Value is (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC) ? true
        : Rune.IsLetter(rune) ? false
        : null;
}
