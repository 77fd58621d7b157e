/*
 * Drives one fixed script through menus, battles, skins, the league and a restart, so that
 * CultureCheck can compare two runs. After the first menu, Leave ends each stage by returning
 * there. Play expects a game made with Options, which opens the league.
 */
using Nerovan.Notifications;

namespace Vorn.Headless.Soak;

/// <summary>A visit to everything that stores something, which leaves the data folder of a seasoned player.</summary>
public static class MainJourney
{
    public static GameOptions Options { get; } = new GameOptions { FrameTime = 0.05f }.InLeague(score: 40).WithCoins(12345.5f);

    /// <param name="look">Called on each screen of the way.</param>
    public static void Play(HeadlessGame game, Action? look = null)
    {
        game.RunUntilScreen("Menu");
        game.Tap("START");
        game.Tap("GROWTH");
        game.Tap("OFFLINE");
        Leave();

        for (var i = 0; i < 4; i++)
        {
            game.StartBattle();
            game.WinBattle();
            game.RunUntilScreen("Win");
            game.AcceptByAdvertisement();
            Leave();
        }

        game.StartBattle();
        game.LoseAllBuildings();
        Leave();

        game.Tap("SKINS");
        game.Tap("dome");
        game.Tap("unlock by coins");
        game.Tap("Maps");
        game.Tap("ember");
        game.Tap("$1.99");
        Leave();

        game.OpenLeaderboard();
        game.Tap(game.OnScreen<InputField>().Single());
        game.Type("Iİıi Straße");
        game.PressKey(Key.Enter);
        // StartMatch goes on from the leaderboard without a Leave, so this screen needs its own
        // look.
        look?.Invoke();
        game.StartMatch();
        game.WinMatch();
        Leave();

        game.Tap("settings");
        Leave();

        // Prepare does not run again here, so progress must come from the files the game wrote.
        game.Restart(away: TimeSpan.FromHours(5.5));
        game.RunUntilScreen("OfflineEarning");
        Leave();

        game.Get<NotificationsController>().Activate(true);
        game.RunUntil(() => game.Get<NotificationsController>().IsInitialized);
        game.OfferHardCurrency(gems: 25);
        game.OpenLeaderboard();
        Leave();

        void Leave()
        {
            game.Run(3);
            look?.Invoke();
            game.BackOutToMenu();
        }
    }
}
