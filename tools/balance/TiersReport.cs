using _vorn.Levels;
using Nerovan.Bots;
using Vorn.Headless;

namespace Vorn.Tools.Balance;

/// <summary>
/// How each tier of the ladder fares against the greedy player in the campaign's stages after the tenth. Every tier plays the
/// same stages with the same seeds, so the step from one tier to the next is measured on pairs of battles.
/// </summary>
static class TiersReport
{
    /// <summary>The first stage whose opponents come from the ladder's tiers.</summary>
    private const int FirstStage = 11;

    public static void Print(Batch batch, TextWriter output)
    {
        var content = new ContentLibrary(Arena.Options.Content);
        var config = content.Get<BotsConfig>();
        var stages = content.Get<CampaignConfig>().Levels
            .Sum(level => content.Get<LevelTemplate>(level.LevelObjectReference!.Id).Stages.Count);
        var table = new Table(
            output,
            $"Tiers in the campaign's stages {FirstStage} to {stages}, greedy player, {batch.Size} battles a tier",
            "tier", "presets                            ", "beats greedy", "over the tier below", "median", "over 5 min");

        bool[]? below = null;
        foreach (var (index, tier) in config.Tiers.Index())
        {
            var battles = batch.Play(batch.Size, seed => Play(index, FirstStage + seed % (stages - FirstStage + 1), seed));
            var beaten = Array.ConvertAll(battles, battle => battle.Outcome == BattleOutcome.Lost);
            var tally = new Tally(battles);
            var step = below is null ? "-" : Step(below, beaten);
            table.Row(index, Shares(tier), tally.Lost, step, tally.MedianLength, tally.Undecided);
            below = beaten;
        }
    }

    private static BattleResult Play(int tier, int stage, int seed)
    {
        using var game = StageBattle.Start(stage, seed, () => BotsData.BotLevel = tier);
        return game.PlayOut(Contender.Greedy.Create(seed), Tally.TimeLimit);
    }

    /// <summary>Each preset with its share of the tier's draws.</summary>
    private static string Shares(BotsInitializator.Presets tier)
    {
        var total = tier.Preset.Sum(entry => entry.Weight);
        return string.Join(", ", tier.Preset.Select(entry => $"{entry.Preset.Name} {Table.Percent(entry.Weight / total)}"));
    }

    /// <summary>The gain in points of the share of battles beaten, with twice its standard error.</summary>
    private static string Step(bool[] below, bool[] above)
    {
        var differences = below.Zip(above, (low, high) => (high ? 1.0 : 0) - (low ? 1.0 : 0)).ToArray();
        var mean = differences.Average();
        var variance = differences.Sum(difference => (difference - mean) * (difference - mean)) / (differences.Length - 1);
        var error = 2 * Math.Sqrt(variance / differences.Length);
        return FormattableString.Invariant($"{mean * 100:+0;-0;0} ± {error * 100:0} points");
    }
}
