/*
 * Starts a game without consent, restarts it unanswered, then accepts, plays and restarts again,
 * using the journals as evidence of what was recorded and when.
 */
using Vorn.Tests.Analytics;

namespace Vorn.Tests.Journeys;

public class ConsentJourney
{
    [Fact]
    public void A_fresh_folder_records_nothing_until_consent_and_is_never_asked_again()
    {
        using var game = new TestGame(new GameOptions { HasConsent = false, FrameTime = 0.05f });
        game.Run(10);
        // Restarting with the question still open must neither count as an answer nor create a
        // file.
        game.Restart();
        game.Run(10);
        Assert.Equal(["Loading", "Consent"], game.Screens);
        Assert.Empty(Directory.GetFiles(App.Data.Analytics));

        game.Tap("ACCEPT");
        game.RunUntilScreen("Menu");
        game.StartBattle();

        Assert.All(ProjectOnly.AllJournals, journal => Assert.Single(game.Journal(journal, "start")));
        Assert.Equal(
            ["events", "metrics"], ProjectOnly.AllJournals.Where(journal => game.Events("level_start", journal).Count == 1));
        Assert.All(["events", "metrics"], journal => Assert.Equal(
            ["game_load", "level_load", "game_init"],
            game.Events("loading_time", journal).Select(time => (string?)time["action"])));

        game.Restart();
        // Menu is reached without another tap on ACCEPT. The two game_load events are one from
        // each run since consent.
        game.RunUntilScreen("Menu");
        Assert.Equal(2, game.Events("loading_time").Count(time => (string?)time["action"] == "game_load"));
    }
}
