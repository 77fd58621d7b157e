/*
 * Defines the command that runs the chosen checks one after another and turns their failures into
 * an exit code. The same program also plays the victim: StartSpender builds the call that starts
 * it again with a hidden subcommand, which plays in the given data folder until it is killed or
 * its parent is gone.
 */
using System.CommandLine;
using System.Diagnostics;
using Vorn.Headless.Soak;

namespace Vorn.Tools.Soak;

/// <summary>Runs the long forms of the checks that nothing is lost; see docs/testing.md.</summary>
static class SoakCommand
{
    /// <summary>
    /// Used both to define the subcommand and to call it, so that the two cannot drift apart.
    /// </summary>
    private const string SpenderName = "spender";

    /// <summary>
    /// Serves as the default and as the list of accepted names. The last arm of the switch below
    /// takes whatever has no arm of its own, so a name added here needs one there.
    /// </summary>
    private static readonly string[] s_checks = ["monkey", "growth", "kills", "damage", "cultures"];

    public static Command Create()
    {
        var checks = new Argument<string[]>("CHECK") { Description = "By default all.", DefaultValueFactory = _ => s_checks };
        checks.AcceptOnlyFromAmong(s_checks);
        // At the default, 80 sittings of 15 minutes make 20 hours of play.
        var sittings = CountOption.Create("--sittings", "How many times the monkey plays, for a quarter of an hour each.", 80);
        var seed = CountOption.Create("--seed", "The seed of the first sitting.", 1);
        var kills = CountOption.Create("--kills", "How many processes are killed.", 200);
        var threads = CountOption.Create("--threads", "How many games run at once.", Environment.ProcessorCount);

        var command = new Command("soak", "Abuses the game for a long time and reports what broke.")
        {
            checks, sittings, seed, kills, threads, CreateSpender(),
        };
        command.SetAction(result =>
        {
            // One report serves all the checks, so their failures add up.
            var report = new SoakReport(result.GetValue(threads), Console.Out);
            foreach (var check in result.GetRequiredValue(checks))
            {
                Action run = check switch
                {
                    "monkey" => () => report.Monkey(result.GetValue(seed), result.GetValue(sittings)),
                    "growth" => report.Growth,
                    "kills" => () => report.Kills(result.GetValue(kills)),
                    "damage" => report.Damages,
                    _ => report.Cultures,
                };
                run();
            }

            Console.WriteLine($"{Environment.NewLine}Failures: {report.Failures}");
            // A script can tell from the exit code whether anything broke.
            return report.Failures == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>Starts this program again, as the game that is to be killed.</summary>
    public static ProcessStartInfo StartSpender(string dataDir) =>
        new("dotnet", [typeof(SoakCommand).Assembly.Location, "soak", SpenderName, dataDir]);

    private static Command CreateSpender()
    {
        var dataDir = new Argument<string>("DATA-DIR");
        var command = new Command(SpenderName) { dataDir };
        // Kept out of the help, because it is meant to be started by this program and not by hand.
        command.Hidden = true;
        command.SetAction(result =>
        {
            // The input closes when the parent dies, so that no game is left playing for ever.
            var orphaned = Task.Factory.StartNew(Console.In.ReadToEnd, TaskCreationOptions.LongRunning);
            // The reading task completes when the input ends, and from then on the game is no
            // longer wanted.
            Spender.Play(result.GetRequiredValue(dataDir), Console.Out, isWanted: () => !orphaned.IsCompleted);
        });
        return command;
    }
}
