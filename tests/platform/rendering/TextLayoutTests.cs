/*
 * Checks the order of mixed-direction text, the breaking of lines and which characters can be
 * drawn. The direction test cuts parsed letters into runs, lets Bidi reorder them and joins them
 * again. The layout tests measure a word first and state what they expect as multiples of it, so
 * that they hold whatever size the font gives.
 */
using System.Text;

namespace Vorn.Tests.Rendering;

public sealed class TextLayoutTests
{
    /// <summary>The words are read from left to right, as they stand on the screen.</summary>
    [Theory]
    [InlineData("one two", "one two")]
    [InlineData("אב גד!", "!גד אב")]
    [InlineData("אב Vorn game גד", "גד Vorn game אב")]
    [InlineData("one אב גד two", "one גד אב two")]
    [InlineData("אב 12.5 גד", "גד 12.5 אב")]
    [InlineData("אב 12 34 גד", "גד 34 12 אב")]
    public void Runs_are_ordered_by_their_direction(string text, string onScreen)
    {
        var letters = RichText.Parse(text, new TextStyle(20)).ToArray();
        var isRightToLeft = Bidi.Resolve(letters);
        var runs = new List<(StringBuilder Text, bool IsRightToLeft)>();
        foreach (var (index, letter) in letters.Index())
        {
            // A run ends where the direction changes and on either side of a space or sign, so
            // words stay whole and keep their letters in reading order, while spaces and signs
            // move on their own.
            if (index == 0 || letter.IsRightToLeft != runs[^1].IsRightToLeft || !IsWord(letter) || !IsWord(letters[index - 1]))
                runs.Add((new StringBuilder(), letter.IsRightToLeft));
            runs[^1].Text.Append(letter.Rune);
        }

        // Reorders the list in place; the joined text below is read from the same list.
        Bidi.Reorder(runs, run => run.IsRightToLeft, isRightToLeft);

        Assert.Equal(onScreen, string.Concat(runs.Select(run => run.Text)));

        static bool IsWord(Letter letter) => Rune.IsLetterOrDigit(letter.Rune);
    }

    [Fact]
    public void Lines_break_between_words_and_a_word_that_is_too_long_gets_a_line_of_its_own()
    {
        var style = new TextStyle(20);
        var word = new TextLayout("island", style).Size;

        // One and a half words wide: a second word never fits, which makes three lines.
        Assert.Equal(word with { Y = 3 * word.Y }, new TextLayout("island island island", style, word.X * 1.5f).Size);
        // Narrower than a letter, yet the word is not cut and sticks out of its line.
        Assert.Equal(word with { Y = 2 * word.Y }, new TextLayout("island island", style, 1).Size);
        // The empty line between the two newlines takes a full line's height.
        Assert.Equal(3 * word.Y, new TextLayout("island\n\nisland", style).Size.Y);
    }

    [Fact]
    public void A_style_that_breaks_words_breaks_only_one_too_wide_for_a_line_after_the_last_letter_that_fits()
    {
        var style = new TextStyle(20) { BreaksWords = true };
        var (word, ten) = (new TextLayout("island", style).Size, new TextLayout(new string('a', 10), style).Size);

        // Words that fit on a line of their own must be laid out just as without BreaksWords.
        Assert.Equal(
            new TextLayout("island island island", style with { BreaksWords = false }, word.X * 1.5f).Size,
            new TextLayout("island island island", style, word.X * 1.5f).Size);
        // Forty letters at ten a line make four lines. The extra half unit absorbs rounding but
        // leaves no room for an eleventh letter.
        Assert.Equal(ten with { Y = 4 * ten.Y }, new TextLayout(new string('a', 40), style, ten.X + 0.5f).Size);
    }

    [Fact]
    public void A_character_that_no_font_has_cannot_be_drawn()
    {
        // The newline and the zero-width space show nothing, yet must not make a text undrawable.
        Assert.True(Fonts.CanDraw("Privatsphäre\nДанные\u200B"));
        Assert.False(Fonts.CanDraw("a\U000E0FFF"));
        Assert.False(Fonts.IsInstalled("No Such Family"));
    }
}
