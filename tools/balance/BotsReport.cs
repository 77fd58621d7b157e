/*
 * Prints one row for the start bot, each legacy tier and each current tier. A row plays its
 * opponent against the naive and the greedy player through Arena.PlayDuel, then sums up the
 * battles in tallies kept from the player's point of view.
 */
using Nerovan.Bots;
using Vorn.Headless;

namespace Vorn.Tools.Balance;

/// <summary>How each rung of the ladder fares against the reference players in duels with equal numbers.</summary>
static class BotsReport
{
    public static void Print(Batch batch, TextWriter output)
    {
        var config = new ContentLibrary(Arena.Options.Content).Get<BotsConfig>();
        var table = new Table(
            output,
            $"Bots in duels, {batch.Size} battles a pairing",
            "opponent ", "presets                     ", "sends a minute",
            "beats naive", "loses to naive", "beats greedy", "median", "over 5 min");

        Row("start bot", config.StartBot.Name, Arena.Options);
        // With the start bot's limit at 0, a legacy limit of 1 still covers level 1, while the
        // limit of 0 used for the tiers below leaves level 1 to the current ladder.
        foreach (var (index, tier) in config.LegacyTiers.Index())
            Row($"legacy {index}", Names(tier), Ladder(legacyUpTo: 1).Preparing(() => BotsData.LegacyBotLevel = index));
        foreach (var (index, tier) in config.Tiers.Index())
            Row($"tier {index}", Names(tier), Ladder(legacyUpTo: 0).Preparing(() => BotsData.BotLevel = index));

        void Row(string name, string presets, GameOptions options)
        {
            // Both players get the same seed, hence the same map and the same start, so their
            // columns differ by the player and not by the draw.
            var battles = batch.Play(batch.Size, seed => (
                Naive: Arena.PlayDuel(options, Contender.Naive, seed),
                Greedy: Arena.PlayDuel(options, Contender.Greedy, seed)));
            var naive = new Tally(battles.Select(pair => pair.Naive));
            var greedy = new Tally(battles.Select(pair => pair.Greedy));
            var all = new Tally(battles.SelectMany(pair => new[] { pair.Naive, pair.Greedy }));
            // The player's losses are the bot's wins, so naive.Lost fills "beats naive". Figures
            // from all rest on two battles a seed, 240 for a batch of 120.
            table.Row(name, presets, all.EnemySendsAMinute, naive.Lost, naive.Won, greedy.Lost, all.MedianLength, all.Undecided);
        }
    }

    private static string Names(BotsInitializator.Presets tier) =>
        string.Join(", ", tier.Preset.Select(entry => entry.Preset.Name));

    /// <summary>Brings a ladder down to the first level.</summary>
    private static GameOptions Ladder(int legacyUpTo) => Arena.Options.WithContent(
        Opponents.BotsFile, $$"""{ "selectStartBotUpToLevel": 0, "selectLegacyPresetsUpToLevel": {{legacyUpTo}} }""");
}
