using System.Text.Json.Nodes;

namespace Vorn.Tests.Services;

public sealed class AnalyticsJournalTests
{
    [Fact]
    public void A_full_journal_gives_way_to_a_new_one_and_the_newest_lines_stay_whole()
    {
        using var game = TestGame.Bare();
        var journal = new AnalyticsJournal("small", maxBytes: 500);
        journal.Open();

        for (var i = 0; i < 100; i++)
            journal.Write("event", ("number", i), ("text", "two\n\"lines\""), ("odd", float.NaN));

        Assert.Equal(2, Directory.GetFiles(App.Data.Analytics).Count(path => new FileInfo(path).Length <= 500));
        Assert.Equal(99, (int)game.Journal("small")[^1]["number"]!);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(5000)]
    public void A_full_disk_loses_the_lines_written_meanwhile_and_no_more(int room)
    {
        using var game = TestGame.Bare();
        var journal = new AnalyticsJournal("full");
        journal.Open();

        DiskRoom.Left = room;
        for (var i = 0; i < 100; i++)
            journal.Write("lost", ("number", i));
        DiskRoom.Left = null;
        journal.Write("kept");

        var lines = File.ReadAllText(AnalyticsJournal.PathOf("full")).Split('\n');
        Assert.Equal("", lines[^1]);
        Assert.Equal(["start", .. Enumerable.Repeat("lost", lines.Length - 3), "kept"],
            lines[..^1].Select(line => (string?)JsonNode.Parse(line)!["call"]));
        Assert.Single(game.Logs, entry => entry.Message.Contains("cannot be written"));
    }

    [Fact]
    public void A_journal_that_cannot_be_written_warns_once_and_goes_on_when_it_can()
    {
        using var game = TestGame.Bare();
        var obstacle = Directory.CreateDirectory(AnalyticsJournal.PathOf("blocked"));
        var journal = new AnalyticsJournal("blocked");

        journal.Open();
        journal.Write("lost");
        obstacle.Delete();
        journal.Write("kept");

        Assert.Single(game.Logs, entry => entry.Message.Contains("cannot be written"));
        Assert.Equal("kept", (string?)Assert.Single(game.Journal("blocked"))["call"]);
    }
}
