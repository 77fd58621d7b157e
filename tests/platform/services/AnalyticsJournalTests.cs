/*
 * Writes analytics journals and reads them back, under normal use and when the disk, the folder or
 * the file stands in the way. Open begins a journal with a "start" line, Write queues further
 * lines, and a worker puts them on disk; in most tests the worker's turn comes with a game step,
 * so the place of each Step decides what has been written. Failures show up as warnings in the
 * game's log and as lines missing from the file, never as exceptions in the caller.
 */
using System.Text.Json.Nodes;
using Vorn.Headless.Soak;

namespace Vorn.Tests.Services;

public sealed class AnalyticsJournalTests
{
    [Fact]
    public void A_full_journal_gives_way_to_a_new_one_and_the_newest_lines_stay_whole()
    {
        using var game = TestGame.Bare();
        var journal = new AnalyticsJournal("small", maxBytes: 500);
        journal.Open();

        // A newline, quotes and NaN cannot stand in JSON as they are; unescaped, they would split
        // a line or make it unreadable.
        for (var i = 0; i < 100; i++)
            journal.Write("event", ("number", i), ("text", "two\n\"lines\""), ("odd", float.NaN));
        game.Step();

        // Two files within the limit remain, the current one and the one before it, however many
        // were filled.
        Assert.Equal(2, Directory.GetFiles(App.Data.Analytics).Count(path => new FileInfo(path).Length <= 500));
        Assert.Equal(99, (int)game.Journal("small")[^1]["number"]!);
    }

    /// <summary>The thread that raises a line waits for no disk: a worker writes it, through a file that stays open.</summary>
    [Fact]
    public void Lines_are_written_by_a_worker_through_a_file_kept_open()
    {
        using var game = TestGame.Bare();
        var journal = new AnalyticsJournal("kept");
        journal.Open();
        var path = AnalyticsJournal.PathOf("kept");

        // Open has only queued its line; the file appears when the worker gets its turn in the
        // step.
        Assert.False(File.Exists(path));
        game.Step();
        journal.Write("second");
        // Still just the "start" line, as the second waits for the next step.
        Assert.Single(File.ReadLines(path));
        game.Step();

        Assert.Equal(2, File.ReadLines(path).Count());
        // Linux lists a process's open files here as links, so finding the path shows that the
        // journal still holds the file.
        if (OperatingSystem.IsLinux())
            Assert.Contains(path, Directory.GetFiles("/proc/self/fd").Select(descriptor => new FileInfo(descriptor).LinkTarget));
    }

    /// <summary>
    /// A journal takes nothing before it is opened, as before the player consents; then each line goes in whole and in
    /// its turn, however fast they come and however many workers the system has.
    /// </summary>
    [Fact]
    public void A_journal_takes_nothing_before_it_opens_and_then_every_line_whole_in_its_turn()
    {
        // The system's thread pool takes the place of the workers tied to game steps, so writes
        // could overtake each other if nothing kept their order.
        using var game = TestGame.Bare(options: new GameOptions { Workers = TaskScheduler.Default });
        var journal = new AnalyticsJournal("ordered");
        journal.Write("before");

        journal.Open();
        for (var i = 0; i < 3000; i++)
            journal.Write("event", ("number", i), ("padding", new string('x', 100)));

        var lines = game.Journal("ordered");
        Assert.Equal("start", (string?)lines[0]["call"]);
        Assert.Equal(Enumerable.Range(0, 3000), lines.Skip(1).Select(line => (int)line["number"]!));
    }

    /// <summary>
    /// No room at all, room for part of a line, and room for several whole lines, as each is longer
    /// than its padding of 200.
    /// </summary>
    [SmallDiskTheory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(5000)]
    public void A_full_disk_loses_the_lines_written_meanwhile_and_no_more(int room)
    {
        using var folder = new TempFolder();
        using var disk = new SmallDisk(folder.Path);
        using var game = TestGame.Bare(options: new GameOptions { DataDir = folder.Path });
        var journal = new AnalyticsJournal("full");
        journal.Open();
        // Gets the "start" line onto the disk while there is still room.
        game.Step();

        disk.TakeAllBut(room);
        for (var i = 0; i < 100; i++)
        {
            journal.Write("lost", ("number", i), ("padding", new string('x', 200)));
            // A step after each line makes each one an attempt of its own against the full disk.
            game.Step();
        }
        disk.Free();
        journal.Write("kept");
        game.Step();

        var lines = File.ReadAllText(AnalyticsJournal.PathOf("full")).Split('\n');
        // The text ends with a newline, so the last piece of the split is empty.
        Assert.Equal("", lines[^1]);
        // The number of "lost" lines that fitted varies with the room: all lines but "start",
        // "kept" and the empty piece. Each must parse, so a line cut short by the full disk may
        // not stay in the file.
        Assert.Equal(["start", .. Enumerable.Repeat("lost", lines.Length - 3), "kept"],
            lines[..^1].Select(line => (string?)JsonNode.Parse(line)!["call"]));
        // A hundred lines went in, but one spell of trouble gives one warning.
        Assert.Single(game.Logs, entry => entry.Message.Contains("cannot be written"));
    }

    [Fact]
    public void A_journal_that_cannot_be_written_warns_once_and_goes_on_when_it_can()
    {
        using var game = TestGame.Bare();
        var journal = new AnalyticsJournal("blocked");
        // Works only while the folder is empty, so it has to come before the journal's first
        // write.
        Directory.Delete(App.Data.Analytics);
        // A file under the folder's name keeps any journal from being created in it.
        File.WriteAllText(App.Data.Analytics, "in the folder's place");

        journal.Open();
        journal.Write("lost");
        game.Step();
        File.Delete(App.Data.Analytics);
        Directory.CreateDirectory(App.Data.Analytics);
        journal.Write("kept");

        Assert.Single(game.Logs, entry => entry.Message.Contains("cannot be written"));
        // Neither the "start" line nor the lost one is made up for later.
        Assert.Equal("kept", (string?)Assert.Single(game.Journal("blocked"))["call"]);

        // Blocked again, it warns again, once.
        Directory.Delete(App.Data.Analytics, recursive: true);
        File.WriteAllText(App.Data.Analytics, "in the folder's place");
        journal.Write("lost again");
        journal.Write("lost again");
        game.Step();
        // One warning from before and one for this spell: a successful write in between makes the
        // next failure worth reporting again, and two failed lines still share one.
        Assert.Equal(2, game.Logs.Count(entry => entry.Message.Contains("cannot be written")));
    }

    /// <summary>A fault that is not the disk's, here a listener of the log that throws, costs the lines in hand and no more.</summary>
    [Fact]
    public void A_fault_while_a_journal_writes_costs_the_lines_in_hand_and_no_more()
    {
        using var game = TestGame.Bare();
        game.ExpectError("A listener's fault");
        var isFaulty = true;
        Log.Written += entry =>
        {
            if (isFaulty && entry.Message.Contains("cannot be written"))
            {
                // Cleared before the throw, so the listener fails once and later warnings pass.
                isFaulty = false;
                throw new InvalidOperationException("A listener's fault");
            }
        };
        var journal = new AnalyticsJournal("faulty");
        Directory.Delete(App.Data.Analytics);
        File.WriteAllText(App.Data.Analytics, "in the folder's place");

        journal.Open();
        // Lets the worker fail, warn and run into the listener's fault while the folder is still
        // blocked.
        game.Step();
        File.Delete(App.Data.Analytics);
        Directory.CreateDirectory(App.Data.Analytics);
        journal.Write("kept");

        // The "start" line was in hand when the fault came and is gone; the journal itself goes
        // on.
        Assert.Equal("kept", (string?)Assert.Single(game.Journal("faulty"))["call"]);
    }

    /// <summary>A second name of someone else's file, or a pipe, in a journal's place is neither cut, written, nor waited on.</summary>
    [Theory]
    [InlineData("a second name of a file")]
    [InlineData("a pipe")]
    public void A_journal_that_is_not_the_games_own_file_is_set_aside_and_begun_afresh(string planted)
    {
        using var game = TestGame.Bare();
        using var outside = new TempFolder();
        var (path, other) = (AnalyticsJournal.PathOf("planted"), Path.Combine(outside.Path, "file"));
        // Without a closing newline it looks like a journal with a half-written last line, so any
        // attempt to tidy it would change the text compared below.
        File.WriteAllText(other, "someone's file without a newline");
        // Opening a pipe can block until someone takes its other end, so a journal that simply
        // opened it could hang.
        if (planted == "a pipe")
            Planting.Pipe(path);
        else
            Planting.SecondName(other, path);

        var journal = new AnalyticsJournal("planted");
        journal.Open();
        journal.Write("kept");

        // The new journal begins with its own "start" line and holds nothing of what was planted.
        Assert.Equal(["start", "kept"], game.Journal("planted").Select(line => (string?)line["call"]));
        Assert.Equal("someone's file without a newline", File.ReadAllText(other));
        Assert.Single(game.Logs, entry => entry.Message.Contains("is not a file of the game's own"));
    }
}
