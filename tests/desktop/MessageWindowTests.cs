/*
 * Checks how `MessageWindow.Fit` turns a message into at most 20 lines of at most 90 characters.
 * One test feeds it uniform blocks and counts the lines, the other compares the exact breaks in
 * prose and in folder paths. Both work on plain strings and open no window.
 */
using Vorn.Desktop;

namespace Vorn.Tests;

public sealed class MessageWindowTests
{
    /// <summary>
    /// One line of 91 characters becomes 2 lines, while 21 lines of 30 become 20, of which the last
    /// is "...".
    /// </summary>
    [Theory]
    [InlineData(1, 20, 1)]
    [InlineData(1, 90, 1)]
    [InlineData(1, 91, 2)]
    [InlineData(1, 300, 4)]
    [InlineData(20, 90, 20)]
    [InlineData(21, 30, 20)]
    [InlineData(200, 300, 20)]
    public void A_message_is_wrapped_and_cut_to_what_fits_on_a_screen(int lines, int columns, int shownLines)
    {
        var message = string.Join(Environment.NewLine, Enumerable.Repeat(new string('x', columns), lines));

        var shown = MessageWindow.Fit(message).Split('\n');

        Assert.Equal(shownLines, shown.Length);
        Assert.All(shown, line => Assert.InRange(line.Length, 1, 90));
        // Each input line takes its length divided by 90, rounded up: 1 line of 300 gives 4 and
        // fits, 200 such lines give 800 and are cut.
        var isCut = lines * Math.Ceiling(columns / 90.0) > 20;
        Assert.Equal(isCut, shown[^1] == "...");
        if (!isCut)
            Assert.Equal(message.ReplaceLineEndings(""), string.Concat(shown));
    }

    [Fact]
    public void Words_break_at_spaces_and_a_folder_after_its_separators()
    {
        var sentence = string.Join(' ', Enumerable.Repeat("Let Vorn write there.", 6));
        var folder = "/home/" + string.Join('/', Enumerable.Repeat("a folder with a long name", 5)) + "/Vorn";
        var windowsFolder = @"C:\Users\" + string.Join('\\', Enumerable.Repeat("AFolderWithALongName", 6));

        var shown = MessageWindow.Fit(string.Join(Environment.NewLine, sentence, folder, windowsFolder)).Split('\n');

        // Four sentences of 21 characters and three spaces make 87, and " Let" would make 91. The
        // space at a break is dropped, but a separator stays at the end of its line.
        Assert.Equal(
            [
                "Let Vorn write there. Let Vorn write there. Let Vorn write there. Let Vorn write there.",
                "Let Vorn write there. Let Vorn write there.",
                "/home/a folder with a long name/a folder with a long name/a folder with a long name/a",
                "folder with a long name/a folder with a long name/Vorn",
                @"C:\Users\AFolderWithALongName\AFolderWithALongName\AFolderWithALongName\",
                @"AFolderWithALongName\AFolderWithALongName\AFolderWithALongName",
            ],
            shown);
    }
}
