using Vorn.Desktop;

namespace Vorn.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly StringWriter _terminal = new();

    private string Logs => _folder.Path;

    private string Outside => _folder.Outside;

    private string? OutsideText => _folder.OutsideText;

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("nothing", "vorn.log", "")]
    [InlineData("a folder", "vorn-2.log", "The log '{0}' cannot be written, so it goes to '{1}'. It is a folder.")]
    [InlineData("a link to a file", "vorn-2.log", "The log '{0}' cannot be written, so it goes to '{1}'. It is a link.")]
    [InlineData("a link to nothing", "vorn-2.log", "The log '{0}' cannot be written, so it goes to '{1}'. It is a link.")]
    [InlineData("a pipe", "vorn-2.log", "The log '{0}' cannot be written, so it goes to '{1}'. '{0}' is not a file.")]
    [InlineData("folders at every name", null, "The log '{0}' cannot be written, and there is no log. It is a folder.")]
    public void Something_unusable_where_the_log_should_be_is_named_and_the_log_goes_elsewhere(
        string planted, string? written, string said)
    {
        var usual = Path.Combine(Logs, "vorn.log");
        if (planted == "a link to a file")
            File.WriteAllText(Outside, "the player's file");
        if (planted.StartsWith("a link", StringComparison.Ordinal))
            File.CreateSymbolicLink(usual, Outside);
        else if (planted == "a folder")
            Directory.CreateDirectory(usual);
        else if (planted == "a pipe")
            System.Diagnostics.Process.Start("mkfifo", usual).WaitForExit();
        else if (planted == "folders at every name")
        {
            foreach (var name in Enumerable.Range(2, 8).Select(number => $"vorn-{number}.log").Prepend("vorn.log"))
                Directory.CreateDirectory(Path.Combine(Logs, name));
        }

        var path = written is null ? null : Path.Combine(Logs, written);
        using (var log = new LogFile(Logs, _terminal))
        {
            log.Note("Started");
            Assert.Equal(path, log.Path);
        }

        if (path is not null)
            Assert.EndsWith("Started" + Environment.NewLine, File.ReadAllText(path));
        var line = string.Format(CultureInfo.InvariantCulture, said, usual, path);
        Assert.Equal(line == "" ? "" : line + Environment.NewLine, _terminal.ToString());
        Assert.Equal(planted == "a link to a file" ? "the player's file" : null, OutsideText);
    }

    [Fact]
    public void A_link_put_in_place_after_the_log_has_chosen_its_file_is_not_written_through()
    {
        File.WriteAllText(Outside, "the player's file");
        using (var log = new LogFile(Logs, _terminal))
        {
            File.Delete(log.Path!);
            File.CreateSymbolicLink(log.Path!, Outside);
            log.Note("Started");
            log.Note("Saved and ended");
        }

        Assert.Equal("the player's file", File.ReadAllText(Outside));
        var usual = Path.Combine(Logs, "vorn.log");
        var said = $"The log '{usual}' cannot be written, so its lines are dropped. It is a link.{Environment.NewLine}";
        Assert.Equal(said, _terminal.ToString());
    }

    [SmallDiskFact]
    public void A_full_disk_drops_the_lines_and_says_so_once()
    {
        using var disk = new SmallDisk();
        var log = new LogFile(disk.Path, _terminal);
        log.Note("Started");
        disk.Fill();
        for (var line = 0; line < 20; line++)
            log.Note(new string('x', 1000));

        log.Dispose();
        const string said = @"^The log '.*vorn\.log' cannot be written, so its lines are dropped\. No space left on device.*\n$";
        Assert.Matches(said, _terminal.ToString());
    }
}
