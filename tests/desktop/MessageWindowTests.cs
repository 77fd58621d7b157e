using Vorn.Desktop;

namespace Vorn.Tests;

public sealed class MessageWindowTests
{
    [Theory]
    [InlineData(1, 20, 1, 20)]
    [InlineData(1, 90, 1, 90)]
    [InlineData(1, 91, 1, 90)]
    [InlineData(20, 90, 20, 90)]
    [InlineData(21, 30, 20, 30)]
    [InlineData(200, 300, 20, 90)]
    public void A_message_is_cut_to_what_fits_on_a_screen(int lines, int columns, int shownLines, int shownColumns)
    {
        var message = string.Join(Environment.NewLine, Enumerable.Repeat(new string('x', columns), lines));

        var shown = MessageWindow.Fit(message).Split('\n');

        Assert.Equal(shownLines, shown.Length);
        Assert.Equal(shownColumns, shown[0].Length);
        Assert.Equal(shownColumns < columns, shown[0].EndsWith("...", StringComparison.Ordinal));
        Assert.Equal(shownLines < lines ? "..." : shown[0], shown[^1]);
    }
}
