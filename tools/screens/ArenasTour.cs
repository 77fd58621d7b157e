/*
 * Starts a new game for each arena, plays a league match for up to 18 seconds and names the
 * picture after the arena.
 */
using Vorn.Headless;
using Vorn.Tools.Balance;

namespace Vorn.Tools.Screens;

/// <summary>Every competitive map in the middle of a match.</summary>
sealed class ArenasTour : ITour
{
    public void Play(Album album)
    {
        foreach (var arena in Arena.All)
        {
            // Only this arena is listed, so the match has no other to choose.
            var options = new GameOptions().WithContent("configs/pvp/pvp-levels.json", $$"""{ "levels": ["{{arena.Id}}"] }""");
            using var game = new HeadlessGame(options.InLeague());
            game.RunUntilScreen("Menu");
            game.StartMatch();
            game.PlayOut(new GreedyPlayer(seed: 1), timeLimit: 18);
            album.Add(arena.Id, game);
        }
    }
}
