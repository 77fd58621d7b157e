/// <summary>Prepares the Arabic texts of the consent popup.</summary>
static class ArabicText
{
    private const char LatinMarker = 'A';
    private const char ArabicMarker = '\u0637';
    private const char ArabicIndicZero = '\u0660';

    /// <summary>Without diacritics, and with Arabic-Indic digits.</summary>
    public static string Simplify(string text) => string.Concat(text
        .Where(letter => letter is not ((>= '\u064B' and <= '\u0652') or '\u0670'))
        .Select(letter => char.IsAsciiDigit(letter) ? (char)(ArabicIndicZero + letter - '0') : letter));

    /// <summary>
    /// Ends a line with the word that holds the last capital A, and one with the word that holds the last letter tah.
    /// A text that lacks either stays as it is.
    /// </summary>
    public static string BreakAtMarkers(string text)
    {
        int[] markers = [text.LastIndexOf(LatinMarker), text.LastIndexOf(ArabicMarker)];
        if (markers.Contains(-1))
            return text;

        var letters = text.ToCharArray();
        foreach (var wordEnd in markers.Select(marker => text.IndexOfAny([' ', '\n'], marker)).Where(index => index >= 0))
            letters[wordEnd] = '\n';
        return new string(letters);
    }
}
