using Vorn.Headless;

namespace Vorn.Tools.Balance;

/// <summary>
/// Whether a start of a competitive map is favoured when the same bot plays every side. A battle ends with the player's
/// side, so that side takes each start in turn.
/// </summary>
static class MapsReport
{
    private const string Preset = "captain";

    public static void Print(Batch batch, TextWriter output)
    {
        var options = Arena.Options.WithBots(Preset).WithBotAsPlayer(Preset);
        var table = new Table(
            output,
            $"Competitive maps, {Preset} on every side, {batch.Size} battles a start",
            "map     ", "wins by start               ", "best start to fair share", "median", "over 5 min");

        foreach (var arena in Arena.All)
        {
            var battles = batch.Play(
                batch.Size * arena.Sides,
                seed => arena.Play(options with { Seed = seed }, player: null, start: seed / batch.Size));
            var shares = battles.Chunk(batch.Size).Select(start => new Tally(start).ShareOf(BattleOutcome.Won)).ToList();
            var all = new Tally(battles);
            var advantage = FormattableString.Invariant($"{shares.Max() * arena.Sides:0.00}");
            table.Row(arena.Id, string.Join(", ", shares.Select(Table.Percent)), advantage, all.MedianLength, all.Undecided);
        }
    }
}
