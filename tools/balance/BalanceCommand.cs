/*
 * Defines the balance subcommand: it takes report names and two counts, builds one Batch from the
 * counts, and passes that batch to each chosen report in turn, which prints to the console.
 */
using System.CommandLine;

namespace Vorn.Tools.Balance;

/// <summary>Plays seeded battles in the real game, without a window, and prints the tables of docs/balance.md.</summary>
static class BalanceCommand
{
    /// <summary>
    /// The keys serve as the accepted names and as the default list. The dictionary keeps insertion
    /// order, so a run without names prints the reports as listed here.
    /// </summary>
    private static readonly OrderedDictionary<string, Action<Batch, TextWriter>> s_reports = new()
    {
        ["bots"] = BotsReport.Print,
        ["tiers"] = TiersReport.Print,
        ["openings"] = OpeningsReport.Print,
        ["campaign"] = CampaignReport.Print,
        ["leagues"] = LeaguesReport.Print,
        ["maps"] = MapsReport.Print,
    };

    public static Command Create()
    {
        var reports = new Argument<string[]>("REPORT")
        {
            Description = "By default all.",
            DefaultValueFactory = _ => [.. s_reports.Keys],
        };
        reports.AcceptOnlyFromAmong([.. s_reports.Keys]);
        var battles = CountOption.Create("--battles", "How many battles a figure rests on.", 120);
        var threads = CountOption.Create("--threads", "How many games run at once.", Environment.ProcessorCount);

        var command = new Command("balance", "Plays scripted battles and prints win rates.") { reports, battles, threads };
        command.SetAction(result =>
        {
            var batch = new Batch(result.GetValue(battles), result.GetValue(threads));
            // Names run in the order typed, and AcceptOnlyFromAmong has already refused unknown
            // ones, so the lookup finds its key.
            foreach (var name in result.GetRequiredValue(reports))
                s_reports[name](batch, Console.Out);
        });
        return command;
    }
}
