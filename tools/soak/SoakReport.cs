/*
 * Puts the game through its soak checks and prints one table of figures for each. Every public
 * method builds a list of cases and hands it to Try, which plays them through a Batch and returns
 * only the results of those that passed. Tables are filled from these results, so a failed case is
 * missing from the figures and appears as a FAILED line instead. Failures adds up over all the
 * checks called on one instance and is never reset, so its final value is known once the last
 * check has returned.
 */
using Vorn.Headless.Soak;
using Vorn.Tools.Balance;

namespace Vorn.Tools.Soak;

/// <summary>Runs each check over all its cases, printing failures as they come and the figures at the end.</summary>
sealed class SoakReport(int threads, TextWriter output)
{
    private const int SittingSeconds = 15 * 60;
    private const int RoundsInSpan = 25;
    private const int KillsOfOnePlayer = 5;

    private int _failures;

    public int Failures => _failures;

    public void Monkey(int firstSeed, int sittings)
    {
        // Seeds run upwards from firstSeed: 100 and 3 sittings play 100, 101 and 102. A sitting
        // that fails adds nothing to the hours or counts below.
        var tallies = Try([.. Enumerable.Range(firstSeed, sittings)], "seed", seed => MonkeyRun.Play(seed, SittingSeconds));
        var table = Figures("Random input");
        table.Row("hours of game time", Table.Number(tallies.Sum(tally => tally.Seconds) / 3600));
        AddUp(table, "", tallies.SelectMany(tally => tally.Happenings));
        AddUp(table, "opened ", tallies.SelectMany(tally => tally.Screens));
    }

    public void Growth()
    {
        // There is one case, so Try gives one pair or none, and the loop stands for "if it
        // passed": after a failure no table is made.
        foreach (var (before, after) in Try([RoundsInSpan], "growth", GrowthCheck.Run))
        {
            var title = $"Kept alive over {RoundsInSpan * GrowthCheck.Spans * GrowthCheck.BattlesInRound} battles";
            var table = new Table(output, title, "what          ", "before", "after ");
            table.Row("all objects", before.Objects, after.Objects);
            table.Row("scene objects", before.Count<SceneObject>(), after.Count<SceneObject>());
            table.Row("tweens", before.Count<Tween>(), after.Count<Tween>());
            table.Row("event handlers", before.Handlers, after.Handlers);
        }
    }

    public void Kills(int count)
    {
        // Each player takes up to five kills and is seeded with the number of its first one. A
        // count of 12 gives (0, 5), (5, 5) and (10, 2).
        var players = Enumerable.Range(0, count).Chunk(KillsOfOnePlayer).Select(kills => (Seed: kills[0], Kills: kills.Length));
        // A player whose run throws loses its whole list, so one failure can lower the kills
        // survived by as many as five.
        var outcomes = Try([.. players], "kills", Kill).SelectMany(kills => kills).ToList();
        var table = Figures("Killed processes");
        table.Row("kills survived", outcomes.Count);
        table.Row("of them during a write", outcomes.Count(kill => kill.WasWriting));
        table.Row("of them on a result screen", outcomes.Count(kill => kill.WasUnsettled));
        table.Row("purchases made", outcomes.Sum(kill => kill.Purchases));
        table.Row("kills that lost a change", outcomes.Count(kill => kill.Lost > TimeSpan.Zero));
        // Max throws on an empty sequence of numbers, which is what remains if no player passes,
        // so DefaultIfEmpty puts in one default outcome.
        table.Row("oldest lost change, ms", (int)outcomes.DefaultIfEmpty().Max(kill => kill.Lost.TotalMilliseconds));

        static List<KillOutcome> Kill((int Seed, int Kills) player) =>
            new KillCheck(SoakCommand.StartSpender, player.Seed).Run(player.Kills);
    }

    public void Damages()
    {
        // Each Try gathers all its results before the next begins, so different kinds of damage do
        // not overlap. These checks return whether the case was tried; a false is no failure, but
        // is left out of the figure.
        var keys = Try(Each(DamageCheck.Keys), "setting", spoil => DamageCheck.SpoilSettings(spoil.Damage, spoil.Name));
        var files = Try(Each(DamageCheck.Files), "file", spoil => DamageCheck.SpoilFiles(spoil.Damage, spoil.Name));
        // RefuseWrites returns nothing, so the true only gives Try a result to keep, and the
        // length of the list is the number of passes. The link, pipe and folder checks below do
        // the same.
        var refusals = Try(["refusing writes"], "disk", _ =>
        {
            DamageCheck.RefuseWrites();
            return true;
        });
        (string Place, bool ToNothing)[] links =
            [.. DamageCheck.LinkPlaces.SelectMany(place => new[] { (place, false), (place, true) })];
        // Every place appears twice, once for each value of ToNothing, so three places make six
        // cases. The row's label counts places, its figure cases.
        var linked = Try(links, "link", link =>
        {
            DamageCheck.PlantLinks(link.ToNothing, link.Place);
            return true;
        });
        (string Place, bool IsPipe)[] others =
            [.. DamageCheck.OpenPlaces.SelectMany(place => new[] { (place, false), (place, true) })];
        var planted = Try(others, "second name or pipe", other =>
        {
            DamageCheck.PlantOthers(other.IsPipe, other.Place);
            return true;
        });
        // The text both chooses the action and names the case in a FAILED line; anything other
        // than "deleted" swaps the folder.
        var moves = Try(["swapped for a link", "deleted"], "folder", move =>
        {
            if (move == "deleted")
                DamageCheck.DeleteFolder();
            else
                DamageCheck.SwapFolder();
            return true;
        });
        var fillings = Try(DamageCheck.Rooms, "full disk", DamageCheck.FillDisk);
        var table = Figures("Damaged data survived");
        table.Row($"cases over {DamageCheck.Keys.Count()} settings", keys.Count(wasTried => wasTried));
        table.Row($"cases over {DamageCheck.Files.Count()} files", files.Count(wasTried => wasTried));
        table.Row("disks that refuse writes", refusals.Count);
        table.Row($"links over {DamageCheck.LinkPlaces.Count()} places", linked.Count);
        table.Row($"names or pipes, {DamageCheck.OpenPlaces.Count()} places", planted.Count);
        table.Row("folders swapped or deleted", moves.Count);
        table.Row("full disks, then freed", fillings.Count(wasTried => wasTried));

        // Pairs every name with every damage: four names and three damages make twelve cases.
        static (string Name, Damage Damage)[] Each(IEnumerable<string> names) =>
            [.. names.SelectMany(name => Damage.All.Select(damage => (name, damage)))];
    }

    public void Cultures()
    {
        // The culture travels with its result, because failed cases drop out and positions would
        // no longer match the list of cultures.
        var results = Try(CultureCheck.Cultures, "culture", culture => (culture, CultureCheck.Run(culture)));
        var table = Figures("Lines stored and shown as under the invariant culture");
        foreach (var (culture, lines) in results)
            table.Row(culture, lines);
    }

    private static void AddUp(Table table, string prefix, IEnumerable<KeyValuePair<string, int>> counts)
    {
        // Merges the counts of all sittings by key, so 2 and 3 under one key become a row of 5.
        // Ordinal sorting keeps the row order independent of the machine's culture.
        foreach (var same in counts.GroupBy(count => count.Key).OrderBy(same => same.Key, StringComparer.Ordinal))
            table.Row(prefix + same.Key, same.Sum(count => count.Value));
    }

    private Table Figures(string title) => new(output, title, "what".PadRight(28), "figure");

    /// <returns>The results of the cases that passed.</returns>
    private List<TResult> Try<TCase, TResult>(IReadOnlyList<TCase> cases, string kind, Func<TCase, TResult> check) =>
        [.. new Batch(cases.Count, threads).Play<TResult[]>(cases.Count, index =>
        {
            try
            {
                // A pass is an array of one and a failure an empty array, which SelectMany
                // flattens away. That way false stays a valid result.
                return [check(cases[index])];
            }
            catch (Exception exception)
            {
                // Cases may fail on several threads at once, and a plain increment could lose
                // counts.
                Interlocked.Increment(ref _failures);
                // A SoakException is reported by its message alone; any other exception is printed
                // whole, with its stack trace.
                output.WriteLine($"FAILED {kind} {cases[index]}: {(exception is SoakException ? exception.Message : exception)}");
                return [];
            }
        }).SelectMany(passed => passed)];
}
