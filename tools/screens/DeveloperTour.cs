/*
 * Photographs the developer panel closed, on each of its tabs, and over battles, along with the
 * pages that its tools open. One game serves the panel and the pages, so each step has to leave
 * the panel usable for the next; the battles get a second game.
 */
using Vorn.Headless;

namespace Vorn.Tools.Screens;

sealed class DeveloperTour : ITour
{
    public void Play(Album album)
    {
        using var game = new HeadlessGame(new GameOptions { IsDeveloperMode = true });
        game.RunUntilScreen("Menu");
        album.Add("developer-closed", game);

        game.OpenDeveloperTab("TOOLS");
        // Switched on 2 seconds before the tabs are visited, so that there is something measured
        // by then.
        game.TapTool("PERFORMANCE:", "Active");
        game.Run(2);
        // TOOLS comes last because the taps after the loop need that tab open.
        foreach (var tab in new[] { "APP", "GAME", "VISUAL", "TOOLS" })
        {
            game.OpenDeveloperTab(tab);
            game.Run(0.3f);
            album.Add($"developer-{tab.ToLowerInvariant()}", game);
        }

        game.TapTool("ADS:", "Rewarded");
        game.WatchAdvertisement();
        Visit("CONSOLE:", "Show", "Console", "developer-console");
        Visit("MEDIATION:", "MediationDebugger", "Mediation debugger", "developer-mediation");
        Visit("MEDIATION:", "CreativeDebugger", "Creative debugger", "developer-creative");
        InBattles(album);

        // Closes the page again after its picture, so that the next tool can be tapped.
        void Visit(string tool, string button, string page, string picture)
        {
            game.TapTool(tool, button);
            game.RunUntilScreen(page);
            album.Add(picture, game);
            game.Tap("Close");
        }
    }

    /// <summary>The closed panel's button over a battle of the campaign and over a league match.</summary>
    static void InBattles(Album album)
    {
        using var game = new HeadlessGame(new GameOptions { IsDeveloperMode = true }.InLeague());
        game.RunUntilScreen("Menu");
        game.StartBattle();
        album.Add("developer-battle", game);
        // The league match is started from the menu, so the battle has to be left first.
        game.BackOutToMenu();
        game.StartMatch();
        game.Run(1);
        album.Add("developer-league-battle", game);
    }
}
