/*
 * Plays early campaign levels with their own opponents, seeded and with the legacy bot level set
 * beforehand by Early. One test leaves the player idle and waits for an attack; the other sends
 * the first garrison at a bot's building and checks that it holds.
 */
using Nerovan.Bots;

namespace Vorn.Tests;

/// <summary>The opponents of the campaign's first battles, as they are shipped.</summary>
public sealed class EarlyOpponentsTests
{
    [Theory]
    [InlineData(2, 0)]
    [InlineData(4, 0)]
    [InlineData(6, 1)]
    [InlineData(9, 2)]
    public void After_the_first_battle_a_player_who_does_nothing_is_attacked_within_a_minute(int level, int legacyTier)
    {
        using var game = TestGame.AtMenu(Early(level, legacyTier, seed: 1));
        game.StartBattle();
        var isAttacked = false;
        // Only a bot sending at the player's building counts, not bots fighting each other. The
        // flag stays set once raised.
        foreach (var building in game.Buildings)
            building.FightersSent += (source, target) => isAttacked |= source.Owner.IsBot() && target.IsFirstPlayer;

        Assert.True(game.TryRunUntil(() => isAttacked, timeout: 60));
    }

    [Theory]
    [InlineData(4, 0, 1)]
    [InlineData(5, 0, 2)]
    [InlineData(6, 1, 1)]
    [InlineData(7, 1, 2)]
    [InlineData(9, 2, 1)]
    [InlineData(10, 2, 2)]
    public void An_early_opponent_keeps_its_home_from_a_first_garrison_sent_straight_at_it(int level, int legacyTier, int seed)
    {
        using var game = TestGame.AtMenu(Early(level, legacyTier, seed));
        game.Tap("PLAY");
        game.RunUntil(() => game.IsInBattle);
        var home = game.Buildings.First(building => building.Owner.IsBot());
        var start = game.Buildings.First(building => building.IsFirstPlayer);
        // The garrison leaves after 2 seconds of battle, and its attack then has 8 more to
        // succeed.
        game.Run(2);

        start.SendTo(home, Array.IndexOf(game.Buildings, home));
        game.Run(8);

        Assert.True(home.Owner.IsBot());
    }

    /// <summary>
    /// The static level is set in a callback during preparation, so it is in place before opponents
    /// are chosen.
    /// </summary>
    private static GameOptions Early(int level, int legacyTier, int seed) =>
        new GameOptions { Seed = seed, FrameTime = 0.05f }.AtLevel(level).Preparing(() => BotsData.LegacyBotLevel = legacyTier);
}
