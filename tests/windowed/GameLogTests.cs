/*
 * Checks that a log is cut into whole lines under either line ending, and that open views,
 * searches and errors are drawn from those lines.
 */
using Vorn.Windowed;

namespace Vorn.Tests;

public sealed class GameLogTests
{
    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void Reads_the_whole_lines_whatever_ends_them(string newline)
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "vorn.log");
        string[] lines =
        [
            "2026-12-29 17:49:34.505 INF Shown: Consent",
            "2026-12-29 17:49:34.506 INF Shown: Loading",
            "2026-12-29 17:49:35.000 INF Hidden: Consent",
            "2026-12-29 17:49:35.100 ERR Lost",
            "2026-12-29 17:49:35.200 INF Shown: Me",
        ];

        // The last line is still being written.
        File.WriteAllText(path, string.Join(newline, lines));
        var log = new GameLog(path);

        // Consent was shown and then hidden, so just Loading remains. "Shown: Me" has no newline
        // after it and counts nowhere.
        Assert.Equal(["Loading"], log.Views);
        Assert.Equal(["Consent", "Loading"], log.Find("Shown: "));
        Assert.Equal([lines[3]], log.Errors);
    }
}
