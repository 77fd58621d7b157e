/*
 * Plants files, folders, links and pipes in a temporary folder, writes through a LogFile, and
 * compares the log on the disk with the complaints on the terminal. The cases run from something
 * unusable at the log's name and the lines of an earlier run, through a data folder deleted under
 * an open log, to rolling over and a full disk. Text kept at Outside, beyond the log's folder,
 * shows whether anything was written through a link or a second name. Several tests end the log's
 * using block before they read, while others read with the log still open.
 */
using System.Text.RegularExpressions;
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
        // Two cases need a file to lead to. For a link to nothing, Outside stays missing, so a log
        // written through the link would create it and the last assertion would no longer find
        // null.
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
            // The planted thing is what moves, to a name ending in .unreadable-1; the log keeps
            // its usual path.
            Assert.Equal(usual, log.FilePath);
        }

        Assert.EndsWith(" Started" + Environment.NewLine, File.ReadAllText(usual));
        // An empty reason stands for the case with nothing planted, in which the terminal has to
        // stay silent.
        var said = reason == "" ? "" : $"'{usual}' is not a file of the game's own. {reason} It is kept as '{usual}.unreadable-1'.{Environment.NewLine}";
        Assert.Equal(said, _terminal.ToString());
        Assert.Equal(planted is "a link to a file" or "a second name of a file" ? "the player's file" : null, OutsideText);
    }

    /// <summary>An exception that the game caught and logged carries where it came from, for whoever reads the log.</summary>
    [Fact]
    public void An_exception_is_logged_with_where_it_was_thrown()
    {
        Exception caught;
        try
        {
            // Thrown and not merely constructed, because an exception has no StackTrace until it
            // is thrown, and the log is searched for that trace below.
            throw new InvalidOperationException("The frame went wrong.");
        }
        catch (InvalidOperationException exception)
        {
            caught = exception;
        }

        using (var log = new LogFile(Logs, _terminal))
            log.Write(new LogEntry(LogLevel.Exception, caught.Message, caught));

        var written = File.ReadAllText(Path.Combine(Logs, "vorn.log"));
        Assert.Contains(" ERR The frame went wrong.", written, StringComparison.Ordinal);
        Assert.Contains(caught.StackTrace!, written, StringComparison.Ordinal);
    }

    /// <summary>
    /// A crash's lead-up stays in the log: each start goes on after the lines of the runs before. A line may be longer
    /// than what is read of the file at a time, as an exception's is.
    /// </summary>
    public static TheoryData<string, string> RunsBefore => new()
    {
        { "", "" },
        { "The run before\nIts last line\n", "The run before\nIts last line\n" },
        { "The run before\nIts last line, to", "The run before\n" },
        { "A line torn, with no whole one before it", "" },
        { "The run before\n" + new string('x', 5000), "The run before\n" },
        { new string('x', 5000) + "\nIts last line, to", new string('x', 5000) + "\n" },
    };

    /// <summary>
    /// A last line without a line break counts as torn and is cut back to just after the break
    /// before it. "The run before\nIts last line, to" thus keeps "The run before\n", and a text
    /// without any break keeps nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(RunsBefore))]
    public void A_start_goes_on_after_the_whole_lines_of_the_run_before(string before, string kept)
    {
        var usual = Path.Combine(Logs, "vorn.log");
        File.WriteAllText(usual, before);
        using (var log = new LogFile(Logs, _terminal))
            log.Note("Started");

        // The kept text is escaped to match literally and has to open the file unchanged, with a
        // single new line after it.
        Assert.Matches($@"^{Regex.Escape(kept)}[-0-9]+ [:.0-9]+ INF Started\n$", File.ReadAllText(usual));
    }

    [Fact]
    public void A_log_deleted_and_replaced_by_a_link_while_it_is_written_goes_on_in_a_fresh_file()
    {
        File.WriteAllText(Outside, "the player's file");
        using (var log = new LogFile(Logs, _terminal))
        {
            log.Note("Started");
            // The log still has the file open, so writing on through that handle would lose the
            // next line with the deleted file. The next Note has to look at the name again, find
            // the link there, set it aside and begin a new file.
            File.Delete(log.FilePath!);
            File.CreateSymbolicLink(log.FilePath!, Outside);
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
        // Entries raised through Log.Written land in this file too, beside the lines that the test
        // notes itself.
        Log.Written += log.Write;
        log.Note("Started");

        // Takes vorn.log and its "Started" with it, which is why just two lines are expected
        // below, the warning before the line that made the folder again.
        Directory.Delete(root, recursive: true);
        log.Note("Going on");

        // Read while the log is still open, so a line has to be in the file by the time Note
        // returns.
        var lines = File.ReadAllLines(Path.Combine(data.Logs, "vorn.log"));
        Assert.Collection(
            lines,
            line => Assert.Contains($"WRN The data folder '{root}' was deleted. It is made again", line, StringComparison.Ordinal),
            line => Assert.EndsWith(" Going on", line, StringComparison.Ordinal));
    }

    /// <summary>While a link stands in the deleted folder's place, nothing goes where it points; once it is gone, the log goes on.</summary>
    [Fact]
    public void A_data_folder_deleted_and_replaced_by_a_link_has_the_log_again_once_the_link_is_gone()
    {
        using var run = new RunScope();
        using var other = new TempFolder();
        var root = Path.Combine(_folder.Path, "data");
        using var data = new DataFolder(root);
        using var log = new LogFile(data.Logs, _terminal);
        Log.Written += log.Write;
        log.Note("Started");

        Directory.Delete(root, recursive: true);
        Directory.CreateSymbolicLink(root, other.Path);
        // The log's path now leads into the other folder. Both lines are dropped and not held back
        // for later, as the file read below has neither of them.
        log.Note("Lost");
        log.Note("Lost too");
        // Removes the link itself and leaves the folder that it points to.
        Directory.Delete(root);
        log.Note("Going on");

        Assert.Empty(Directory.GetFileSystemEntries(other.Path));
        var lines = File.ReadAllLines(Path.Combine(data.Logs, "vorn.log"));
        Assert.Collection(
            lines,
            line => Assert.Contains($"WRN The data folder '{root}' was deleted. It is made again", line, StringComparison.Ordinal),
            line => Assert.EndsWith(" Going on", line, StringComparison.Ordinal));
        // The pattern has room for one line only, so the two lost notes share a single complaint.
        Assert.Matches(@"^The log '.*' cannot be written, so its lines are dropped\. [^\n]*\n$", _terminal.ToString());
    }

    /// <summary>The log rolls its files itself, so that no file at a rolled name is ever appended to.</summary>
    [Fact]
    public void A_full_log_rolls_over_by_renames_that_leave_another_name_of_a_file_as_it_was()
    {
        File.WriteAllText(Outside, "the player's file");
        var (rolled, older) = (Path.Combine(Logs, "vorn_001.log"), Path.Combine(Logs, "vorn_002.log"));
        Planting.SecondName(Outside, rolled);
        // A link to nothing at a higher number. Writing through it would create the file whose
        // absence is checked below.
        File.CreateSymbolicLink(Path.Combine(Logs, "vorn_009.log"), Outside + ".nothing");
        using (var log = new LogFile(Logs, _terminal))
        {
            // Some 3,000 lines of over 1,000 characters make more than 3,000,000 bytes, which is
            // above the limit of 2 << 20, or 2,097,152, but below twice that. The log thus rolls
            // over once: the planted vorn_001.log becomes vorn_002.log, and the full log takes its
            // place.
            for (var line = 0; line < 3000; line++)
                log.Note(new string('x', 1000));
        }

        Assert.Equal("the player's file", File.ReadAllText(Outside));
        Assert.False(File.Exists(Outside + ".nothing"));
        Assert.Equal("the player's file", File.ReadAllText(older));
        // A log line begins with its date, so these digits show that the log's own text has
        // replaced the planted text at this name.
        Assert.StartsWith("20", File.ReadAllText(rolled));
        Assert.InRange(new FileInfo(Path.Combine(Logs, "vorn.log")).Length, 1, 2 << 20);
        Assert.Equal("", _terminal.ToString());
    }

    /// <summary>A rename cannot replace a folder; one at a rolled name is set aside, and the log rolls on.</summary>
    [Theory]
    [InlineData("vorn_001.log")]
    [InlineData("vorn_002.log")]
    public void A_folder_at_a_rolled_name_is_set_aside_and_the_log_rolls_on(string name)
    {
        var planted = Path.Combine(Logs, name);
        Directory.CreateDirectory(planted);
        File.WriteAllText(Path.Combine(planted, "kept"), "the player's file");
        // The folder at vorn_002.log is in the way only if there is a vorn_001.log to move there.
        // In the other case the full log itself runs into the folder.
        if (name == "vorn_002.log")
            File.WriteAllText(Path.Combine(Logs, "vorn_001.log"), "The run before\n");
        using (var log = new LogFile(Logs, _terminal))
        {
            // Numbers the lines, so that the first and the last can be told apart after the roll.
            for (var line = 0; line < 3000; line++)
                log.Note($"{line} {new string('x', 1000)}");
        }

        Assert.Equal("the player's file", File.ReadAllText(Path.Combine(planted + ".unreadable-1", "kept")));
        var said = $"'{planted}' is not a file of the game's own. It is a folder. It is kept as '{planted}.unreadable-1'.";
        Assert.Equal(said + Environment.NewLine, _terminal.ToString());
        var latest = File.ReadAllLines(Path.Combine(Logs, "vorn.log"));
        Assert.EndsWith($" WRN {said}", latest[0], StringComparison.Ordinal);
        Assert.Contains($" 2999 {new string('x', 1000)}", latest[^1], StringComparison.Ordinal);
        Assert.Contains(" INF 0 x", File.ReadLines(Path.Combine(Logs, "vorn_001.log")).First(), StringComparison.Ordinal);
    }

    [SmallDiskFact]
    public void A_full_disk_drops_the_lines_and_says_so_once()
    {
        using var mountPoint = new TempFolder();
        using var disk = new SmallDisk(mountPoint.Path);
        var log = new LogFile(disk.Path, _terminal);
        log.Note("Started");
        disk.TakeAllBut();
        // The file's last block may have space for a few more lines after the disk is full, so
        // enough are noted to go past it.
        for (var line = 0; line < 20; line++)
            log.Note(new string('x', 1000));

        log.Dispose();
        const string said = @"^The log '.*vorn\.log' cannot be written, so its lines are dropped\. No space left on device.*\n$";
        // Matches one complaint and nothing after it, though many lines were dropped and the log
        // has been disposed.
        Assert.Matches(said, _terminal.ToString());
    }

    /// <summary>
    /// On a full disk, a line may be written in part; it is cut before the next one, in the same run or the next start,
    /// and the log writes again as soon as there is room.
    /// </summary>
    [SmallDiskTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_log_on_a_full_disk_writes_again_once_there_is_room_and_leaves_no_torn_line(bool restarts)
    {
        using var mountPoint = new TempFolder();
        using var disk = new SmallDisk(mountPoint.Path);
        var log = new LogFile(disk.Path, _terminal);
        log.Note("Started");
        disk.TakeAllBut();
        for (var line = 0; line < 20; line++)
            log.Note(new string('x', 1000));
        // The second log opens while the disk is still full, so a torn line is met by a new start
        // and not by the run that wrote it.
        if (restarts)
        {
            log.Dispose();
            log = new LogFile(disk.Path, _terminal);
        }
        disk.Free();
        log.Note("Room");
        log.Note("Again");

        var lines = File.ReadAllLines(Path.Combine(disk.Path, "vorn.log"));
        // Demands exactly 1,000 letters, so a line written in part and left in the file would fail
        // here.
        Assert.All(lines, line => Assert.Matches(@"^[-0-9]+ [:.0-9]+ INF (Started|x{1000}|Room|Again)$", line));
        // At least "Started", one long line, "Room" and "Again" make 4. At most 21 leaves 18 long
        // lines of the 20, so some must have been dropped.
        Assert.InRange(lines.Length, 4, 21);
        Assert.Equal(["Started", "Room", "Again"], lines.Where(line => !line.EndsWith('x')).Select(line => line.Split(' ')[^1]));

        // A disk full again is said again, once.
        disk.TakeAllBut();
        for (var line = 0; line < 20; line++)
            log.Note(new string('x', 1000));
        log.Dispose();
        // One complaint for each time that the disk was full. After a restart the second log gets
        // no line until there is room, so it adds none of its own before the disk fills again.
        Assert.Equal(2, Regex.Count(_terminal.ToString(), "cannot be written, so its lines are dropped"));
    }
}
