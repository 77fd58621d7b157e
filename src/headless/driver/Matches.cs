using _vorn.PVP;

namespace Vorn.Headless;

/// <summary>Getting a headless game into the league and through its matches.</summary>
public static class Matches
{
    /// <summary>Stores the progress of a player for whom the league has just opened, and perhaps a score.</summary>
    public static GameOptions InLeague(this GameOptions options, int score = 0) => options
        .AtLevel(new ContentLibrary(options.Content).Get<PvpConfig>().UnlockedLevel + 1)
        .Preparing(() => StoredSettings.SetFloat("Currency_PvpScores", score));

    extension(HeadlessGame game)
    {
        public int Score => game.Get<PvpPlayerScoreController>().Amount;

        /// <summary>From the menu: opens the leaderboard and waits until it has played what has changed.</summary>
        public void OpenLeaderboard()
        {
            game.Tap("LEAGUE");
            game.RunUntilScreen("Leaderboard");
            var table = game.OnScreen<ScrollArea>().Single();
            game.RunUntil(() => !table.IsDraggable, what: "the table to start moving");
            game.RunUntil(() => table.IsDraggable, timeout: 60, "the table to come to rest");
        }

        /// <summary>From the menu or the leaderboard: goes to the search screen.</summary>
        public void StartSearch()
        {
            if (!game.IsOn("Leaderboard"))
                game.Tap("LEAGUE");
            game.RunUntil(() => game.FindButton("BATTLE") is not null, timeout: 60, "the walk after a promotion to end");
            game.Tap("BATTLE");
            game.RunUntilScreen("Search");
        }

        /// <summary>From the menu or the leaderboard: searches and waits until the match runs.</summary>
        public void StartMatch()
        {
            game.StartSearch();
            game.RunUntilBattle();
        }

        public void WinMatch()
        {
            game.WinBattle();
            game.RunUntilScreen("LeagueWin");
        }

        public void LoseMatch()
        {
            game.LoseAllBuildings();
            game.RunUntilScreen("LeagueLose");
        }
    }
}
