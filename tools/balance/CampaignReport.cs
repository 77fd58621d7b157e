/*
 * Plays whole careers for the naive and then the greedy player, and prints a table for each with
 * one row per span of stages. A career fights on until it has passed the last stage or run out of
 * patience at one. Row then cuts the span out of each career and sums up what is left.
 */
using _vorn.Levels;
using Vorn.Headless;

namespace Vorn.Tools.Balance;

/// <summary>The whole campaign from a fresh install, with upgrades bought and the ladder moving.</summary>
static class CampaignReport
{
    /// <summary>A player gives the campaign up after this many tries of one stage.</summary>
    private const int Patience = 20;

    /// <summary>About how many battles of one career go into a row.</summary>
    private const int BattlesInRow = 10;

    public static void Print(Batch batch, TextWriter output)
    {
        var content = new ContentLibrary(Arena.Options.Content);
        var stages = content.Get<CampaignConfig>().Levels
            .Sum(level => content.Get<LevelTemplate>(level.LevelObjectReference!.Id).Stages.Count);
        (int From, int To)[] spans = [(1, 3), (4, 10), (11, 25), (26, 45), (46, 65), (66, stages), (11, stages)];

        foreach (var contender in new[] { Contender.Naive, Contender.Greedy })
        {
            // A batch of 120 makes 12 careers, and a batch below 10 still makes one.
            var careers = batch.Play(Math.Max(batch.Size / BattlesInRow, 1), seed => Play(contender, seed, stages));
            // A career that ran out of patience ends on a battle that was not won, so its last
            // entry tells whether it finished.
            var finished = careers.Count(career => career[^1].Result.IsWon);
            var table = new Table(
                output,
                $"Campaign, {contender.Name} player: {finished} of {careers.Length} careers finished",
                "stages", "battles", "won  ", "median", "over 5 min", "most tries", "careers with a defeat", "mean tier",
                "battles an upgrade");

            // The last span, from 11 to the end, repeats battles of the rows before it as a
            // summary.
            foreach (var (from, to) in spans)
                Row(table, from, to, careers);
        }
    }

    private static List<Career.Entry> Play(Contender contender, int seed, int stages)
    {
        using var career = new Career(Arena.Options, contender, seed);
        List<Career.Entry> entries = [];
        // The level is read anew before each battle, and tries are counted at that level alone, so
        // moving on starts the count from zero.
        while (career.LevelNum <= stages && entries.Count(entry => entry.Level == career.LevelNum) < Patience)
            entries.Add(career.Fight(game => game.Tap("PLAY")));
        return entries;
    }

    private static void Row(Table table, int from, int to, List<Career.Entry>[] wholeCareers)
    {
        // Careers stay separate here because tries and defeats are counted per career. One that
        // never reached the span leaves an empty list.
        var careers = Array.ConvertAll(wholeCareers, career => career.FindAll(entry => entry.Level >= from && entry.Level <= to));
        var entries = careers.SelectMany(career => career).ToList();
        // Without entries, the averages and the maximum below would have nothing to work on.
        if (entries.Count == 0)
            return;

        var tally = new Tally(entries.Select(entry => entry.Result));
        // Counts tries within a career, not across careers: 4 tries at stage 17 in one and 3 in
        // another give "4 at 17".
        var (hardest, tries) = careers.SelectMany(career => career.CountBy(entry => entry.Level)).MaxBy(stage => stage.Value);
        table.Row(
            $"{from}-{to}",
            tally.Count,
            tally.Won,
            tally.MedianLength,
            tally.Undecided,
            tries > 1 ? $"{tries} at {hardest}" : "1",
            careers.Count(career => career.Exists(entry => !entry.Result.IsWon)),
            Table.Number(entries.Average(entry => entry.Tier)),
            Table.Number((double)entries.Count / entries.Sum(entry => entry.Upgrades)));
    }
}
