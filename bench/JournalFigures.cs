using Vorn.Headless;

namespace Vorn.Bench;

/// <summary>What a line of an analytics journal costs the thread that raises it, with the game's own workers.</summary>
sealed class JournalFigures : IFigures
{
    private const int Lines = 5000;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = new HeadlessGame(new GameOptions { Workers = TaskScheduler.Default, IsLive = true });
        game.RunUntilScreen("Menu");
        var journal = new AnalyticsJournal("bench");
        journal.Open();
        var timings = new Timings();
        for (var line = 0; line < Lines; line++)
            timings.Time(() => journal.Write("event", ("name", "bench"), ("number", line)));
        yield return ("journal_line_us_median", timings.Median * 1000);
    }
}
