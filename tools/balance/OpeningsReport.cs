using Nerovan.Bots;
using Vorn.Headless;

namespace Vorn.Tools.Balance;

/// <summary>
/// How the opponents of battles 2 to 10 open: against a player who sits still, and against one who sends the first garrison
/// straight at their home.
/// </summary>
static class OpeningsReport
{
    /// <summary>Seconds after the start at which the first garrison leaves, about when a new player moves first.</summary>
    private const float FirstMove = 3;

    /// <summary>Seconds that the home is watched after the first garrison left.</summary>
    private const float Landing = 10;

    /// <summary>Seconds that a player who sits still waits for an attack.</summary>
    private const float Patience = 120;

    public static void Print(Batch batch, TextWriter output)
    {
        var config = new ContentLibrary(Arena.Options.Content).Get<BotsConfig>();
        var table = new Table(
            output,
            $"Openings of battles 2 to {config.SelectLegacyPresetsUpToLevel}, {batch.Size} battles a row",
            "opponent ", "battles", "first attack on an idle player", "within a minute", "latest",
            "home lost to the first garrison");

        Row("start bot", 2, config.SelectStartBotUpToLevel, () => { });
        foreach (var (index, _) in config.LegacyTiers.Index())
        {
            Row($"legacy {index}", config.SelectStartBotUpToLevel + 1, config.SelectLegacyPresetsUpToLevel,
                () => BotsData.LegacyBotLevel = index);
        }

        void Row(string name, int from, int to, Action prepare)
        {
            var openings = batch.Play(batch.Size, seed =>
            {
                var stage = from + seed % (to - from + 1);
                return (Attack: FirstAttack(stage, seed, prepare), IsHomeLost: IsHomeLost(stage, seed, prepare));
            });
            var attacks = openings.Select(opening => opening.Attack ?? float.PositiveInfinity).Order().ToArray();
            table.Row(
                name,
                $"{from}-{to}",
                Seconds(attacks[attacks.Length / 2]),
                Table.Percent(attacks.Count(seconds => seconds <= 60) / (double)attacks.Length),
                Seconds(attacks[^1]),
                Table.Percent(openings.Count(opening => opening.IsHomeLost) / (double)openings.Length));
        }
    }

    private static string Seconds(float seconds) =>
        float.IsFinite(seconds) ? FormattableString.Invariant($"{seconds:0} s") : "never";

    /// <summary>When an opponent first sends at a player who does nothing, if within <see cref="Patience"/>.</summary>
    private static float? FirstAttack(int stage, int seed, Action prepare)
    {
        using var game = StageBattle.Start(stage, seed, prepare);
        var (start, attack) = (Time.Now, (float?)null);
        foreach (var building in game.Buildings)
        {
            building.FightersSent += (source, target) =>
                attack ??= source.Owner.IsBot() && target.IsFirstPlayer ? Time.Now - start : null;
        }

        game.TryRunUntil(() => attack is not null, Patience);
        return attack;
    }

    /// <summary>Whether the player's start takes the opponent's home when it goes there with the first garrison.</summary>
    private static bool IsHomeLost(int stage, int seed, Action prepare)
    {
        using var game = StageBattle.Start(stage, seed, prepare);
        var home = game.Buildings.First(building => building.Owner.IsBot());
        game.Run(FirstMove);
        game.Level.GetPlayerStartBuilding().SendTo(home, Array.IndexOf(game.Buildings, home));
        return game.TryRunUntil(() => home.IsFirstPlayer, Landing);
    }
}
