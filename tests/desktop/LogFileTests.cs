using Vorn.Desktop;
using Vorn.Headless.Soak;

namespace Vorn.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly StringWriter _terminal = new();

    private string Logs => _folder.Path;

    private string Outside => _folder.Outside;

    private string? OutsideText => _folder.OutsideText;

    public void Dispose() => _folder.Dispose();

    /// <summary>Anything but a file of the game's own where the log should be is set aside, and the log begins afresh.</summary>
    [Theory]
    [InlineData("nothing", "")]
    [InlineData("a folder", "It is a folder.")]
    [InlineData("a link to a file", "It is a link.")]
    [InlineData("a link to nothing", "It is a link.")]
    [InlineData("a pipe", "It is not a file.")]
    [InlineData("a second name of a file", "It has another name, which may be outside the folder.")]
    public void Something_unusable_where_the_log_should_be_is_set_aside_and_the_log_begins_afresh(string planted, string reason)
    {
        var usual = Path.Combine(Logs, "vorn.log");
        if (planted is "a link to a file" or "a second name of a file")
            File.WriteAllText(Outside, "the player's file");
        if (planted.StartsWith("a link", StringComparison.Ordinal))
            File.CreateSymbolicLink(usual, Outside);
        else if (planted == "a folder")
            Directory.CreateDirectory(usual);
        else if (planted == "a pipe")
            Planting.Pipe(usual);
        else if (planted == "a second name of a file")
            Planting.SecondName(Outside, usual);

        using (var log = new LogFile(Logs, _terminal))
        {
            log.Note("Started");
            Assert.Equal(usual, log.Path);
        }

        Assert.EndsWith(" Started" + Environment.NewLine, File.ReadAllText(usual));
        var said = reason == "" ? "" : $"'{usual}' is not a file of the game's own. {reason} It is kept as '{usual}.unreadable-1'.{Environment.NewLine}";
        Assert.Equal(said, _terminal.ToString());
        Assert.Equal(planted is "a link to a file" or "a second name of a file" ? "the player's file" : null, OutsideText);
    }

    [Fact]
    public void A_log_deleted_and_replaced_by_a_link_while_it_is_written_goes_on_in_a_fresh_file()
    {
        File.WriteAllText(Outside, "the player's file");
        using (var log = new LogFile(Logs, _terminal))
        {
            log.Note("Started");
            File.Delete(log.Path!);
            File.CreateSymbolicLink(log.Path!, Outside);
            log.Note("Saved and ended");
        }

        Assert.Equal("the player's file", File.ReadAllText(Outside));
        var usual = Path.Combine(Logs, "vorn.log");
        Assert.EndsWith(" Saved and ended" + Environment.NewLine, File.ReadAllText(usual));
        var said = $"'{usual}' is not a file of the game's own. It is a link. It is kept as '{usual}.unreadable-1'.{Environment.NewLine}";
        Assert.Equal(said, _terminal.ToString());
    }

    [Fact]
    public void A_data_folder_deleted_under_the_log_is_made_again_by_its_next_line_and_the_log_says_so()
    {
        using var run = new RunScope();
        var root = Path.Combine(_folder.Path, "data");
        using var data = new DataFolder(root);
        using var log = new LogFile(data.Logs, _terminal);
        Log.Written += log.Write;
        log.Note("Started");

        Directory.Delete(root, recursive: true);
        log.Note("Going on");

        var lines = File.ReadAllLines(Path.Combine(data.Logs, "vorn.log"));
        Assert.Collection(
            lines,
            line => Assert.Contains($"WRN The data folder '{root}' was deleted. It is made again", line, StringComparison.Ordinal),
            line => Assert.EndsWith(" Going on", line, StringComparison.Ordinal));
    }

    /// <summary>The log rolls its files itself, so that no file at a rolled name is ever appended to.</summary>
    [Fact]
    public void A_full_log_rolls_over_by_renames_that_leave_another_name_of_a_file_as_it_was()
    {
        File.WriteAllText(Outside, "the player's file");
        var (rolled, older) = (Path.Combine(Logs, "vorn_001.log"), Path.Combine(Logs, "vorn_002.log"));
        Planting.SecondName(Outside, rolled);
        File.CreateSymbolicLink(Path.Combine(Logs, "vorn_009.log"), Outside + ".nothing");
        using (var log = new LogFile(Logs, _terminal))
        {
            for (var line = 0; line < 3000; line++)
                log.Note(new string('x', 1000));
        }

        Assert.Equal("the player's file", File.ReadAllText(Outside));
        Assert.False(File.Exists(Outside + ".nothing"));
        Assert.Equal("the player's file", File.ReadAllText(older));
        Assert.StartsWith("20", File.ReadAllText(rolled));
        Assert.InRange(new FileInfo(Path.Combine(Logs, "vorn.log")).Length, 1, 2 << 20);
        Assert.Equal("", _terminal.ToString());
    }

    [SmallDiskFact]
    public void A_full_disk_drops_the_lines_and_says_so_once()
    {
        using var mountPoint = new TempFolder();
        using var disk = new SmallDisk(mountPoint.Path);
        var log = new LogFile(disk.Path, _terminal);
        log.Note("Started");
        disk.TakeAllBut();
        for (var line = 0; line < 20; line++)
            log.Note(new string('x', 1000));

        log.Dispose();
        const string said = @"^The log '.*vorn\.log' cannot be written, so its lines are dropped\. No space left on device.*\n$";
        Assert.Matches(said, _terminal.ToString());
    }
}
