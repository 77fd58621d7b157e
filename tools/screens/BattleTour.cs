/*
 * Photographs the first battle from its countdown to the question about leaving, then two battles
 * at higher levels with attacks under way. Each battle has a game of its own, and the time run
 * before a picture decides what it shows.
 */
using Vorn.Headless;

namespace Vorn.Tools.Screens;

sealed class BattleTour : ITour
{
    public void Play(Album album)
    {
        FirstBattle(album);
        CrowdedBattle(album, level: 29);
        CrowdedBattle(album, level: 71);
    }

    static void FirstBattle(Album album)
    {
        using var game = new HeadlessGame(new GameOptions());
        game.RunUntilScreen("Menu");
        game.Tap("PLAY");
        game.Run(0.9f);
        album.Add("countdown", game);
        // This makes 1.9 seconds since the tap on PLAY.
        game.Run(1);
        album.Add("countdown-go", game);
        game.RunUntilBattle();
        game.Run(0.1f);
        album.Add("battle-first", game);
        game.Tap("leave");
        game.Run(0.5f);
        album.Add("battle-leave", game);
    }

    static void CrowdedBattle(Album album, int level)
    {
        using var game = new HeadlessGame(new GameOptions().AtLevel(level).WithIdleBots());
        game.RunUntilScreen("Menu");
        game.Run(1);
        album.Add($"menu-level-{level}", game);

        game.StartBattle();
        game.Run(3);
        var home = game.Level.GetPlayerStartBuilding();
        var target = game.Buildings.First(building => building.Object.Get<Tower>() is not null);
        // Every owned building except the target sends to the same tower, whoever owns it.
        foreach (var building in game.Buildings.Where(building => building.Owner != PlayerType.Neutral && building != target))
            building.SendTo(target, Array.IndexOf(game.Buildings, target));
        game.Run(1.5f);
        // Nothing releases this press before the picture, so the drag is still going on in it.
        game.Press(Battles.ScreenPointOf(home));
        game.MoveTo(Battles.ScreenPointOf(target) + new Vector2(0, 6));
        game.Run(0.5f);
        // The result is ignored: a wide ray is worth waiting for, but the picture is taken without
        // one too.
        game.TryRunUntil(() => game.All<LineRenderer>().Any(ray => ray.Width > 0.07f), timeout: 2);
        game.Step(3);
        album.Add($"battle-level-{level}", game);
    }
}
