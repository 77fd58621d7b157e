/*
 * Prepares a data folder with a headless game, then measures the windowed game on that folder.
 * MedianStart launches it repeatedly for the starting time, and Play drives one long session whose
 * log and process counters give the other figures. Measure owns the display and the folder, and
 * deletes the folder at the end. The figures are yielded lazily, so the caller's enumeration is
 * what moves the session forward.
 */
using System.Diagnostics;
using _vorn.Meta;
using Vorn.Headless;
using Vorn.Windowed;

namespace Vorn.Bench;

/// <summary>The built game in a real window: how it starts, rests, and gets through its screens and ten battles.</summary>
sealed class WindowFigures : IFigures
{
    private const int Starts = 7;
    /// <summary>
    /// The league match in LoseMatch is the tenth battle.
    /// </summary>
    private const int CampaignBattles = 9;

    /// <summary>A player on the largest islands, whose upgrades make the battles short and crowded.</summary>
    private static readonly GameOptions s_veteran = new GameOptions().AtLevel(70).WithCoins(1000).Preparing(() =>
    {
        StoredSettings.SetInt(MetaController.PrefsKeys.START_POPULATION, 50);
        StoredSettings.SetInt(MetaController.PrefsKeys.SPAWN_LEVEL, 300);
    });

    public IEnumerable<(string Name, double Value)> Measure()
    {
        if (!Display.IsAvailable)
        {
            Console.WriteLine("The window's figures are skipped: they need xdotool, wmctrl, and a display or Xvfb and openbox.");
            yield break;
        }

        using var display = new Display();
        var data = Directory.CreateTempSubdirectory("vorn-");
        try
        {
            // This must come before the first window: WindowedGame is given only the folder, so
            // the veteran's progress reaches it through what the headless game leaves there.
            Save(data.FullName);
            yield return ("start_to_menu_ms", MedianStart(display, data.FullName));

            // Saved anew, the player has been away for long, and is welcomed back by a popup.
            Save(data.FullName);
            foreach (var figure in Play(display, data.FullName))
                yield return figure;
        }
        finally
        {
            // Runs as well when the caller stops enumerating early, since disposing an iterator
            // runs its finally blocks.
            data.Delete(recursive: true);
        }
    }

    private static void Save(string dataDir)
    {
        using var game = new HeadlessGame(s_veteran with { DataDir = dataDir });
        game.RunUntilScreen("Menu");
    }

    private static double MedianStart(Display display, string dataDir)
    {
        var timings = new Timings();
        for (var i = 0; i < Starts; i++)
        {
            // Taken before the game is created, so that launching the process counts. AddSince is
            // used instead of Time because the game has to outlive the measurement in order to be
            // quit, and quitting is not counted.
            var start = Stopwatch.GetTimestamp();
            using var game = new WindowedGame(display, dataDir);
            game.WaitForLog(WindowedGame.Started);
            timings.AddSince(start);
            game.Quit();
        }

        return timings.Median;
    }

    private static IEnumerable<(string Name, double Value)> Play(Display display, string dataDir)
    {
        using var game = new WindowedGame(display, dataDir);
        game.WaitForLog(WindowedGame.Started);
        using var player = new WindowPlayer(game, s_veteran);
        player.ReturnToMenu();
        VisitScreens(player);
        for (var i = 0; i < CampaignBattles; i++)
        {
            // To keep the bench short, only the first is fought to its end.
            player.PlayBattle(timeLimit: i == 0 ? null : TimeSpan.FromSeconds(8));
            player.ReturnToMenu();
        }

        LoseMatch(game, player);

        // Process caches what it has read, so without this the peak could be an older one. Read
        // here, it covers the screens and battles above but not the minimised rest.
        game.Process.Refresh();
        yield return ("peak_rss_mb", game.Process.PeakWorkingSet64 / (double)(1 << 20));
        // Skipping to the Started message leaves out long frames logged while the game was
        // loading. The first word of each match is its number of milliseconds.
        yield return ("worst_frame_ms", game.Log.Find("Long frame: ", skip: game.Log.Messages.IndexOf(WindowedGame.Started))
            .Max(frame => int.Parse(frame.Split(' ')[0], CultureInfo.InvariantCulture)));
        yield return ("minimised_core_percent", MinimisedShareOfCore(game) * 100);
        game.Quit();
    }

    private static void VisitScreens(WindowPlayer player)
    {
        player.Open("SKINS", "Skins");
        Array.ForEach(["Fighters", "Colours", "Maps"], player.Click);
        player.ReturnToMenu();

        // The steps build on each other: the privacy view is opened from the settings, and after
        // OK the rating view is opened without a return to the menu.
        player.Open("settings", "Settings");
        player.Open("Your data", "Privacy");
        player.Click("OK");
        player.Open("Rate Vorn", "RateUs");
        player.ReturnToMenu();

        player.Open("reward-box", "Fillbox");
        player.ReturnToMenu();
    }

    /// <summary>The map is drawn by lot, so the player cannot know where to drag, and waits to be overrun.</summary>
    private static void LoseMatch(WindowedGame game, WindowPlayer player)
    {
        player.Open("LEAGUE", "Leaderboard");
        player.Open("BATTLE", "Search");
        game.WaitForView("LeagueLose");
        player.ReturnToMenu();
    }

    /// <summary>
    /// Divides processor time used by time passed: 0.1 seconds of work in 5 seconds is 0.02, which
    /// Play reports as 2 percent. Several busy threads together can exceed 1.
    /// </summary>
    private static double MinimisedShareOfCore(WindowedGame game)
    {
        game.Minimise();
        var (start, used) = (Stopwatch.GetTimestamp(), game.Process.TotalProcessorTime);
        Thread.Sleep(TimeSpan.FromSeconds(5));
        game.Process.Refresh();
        // The real elapsed time is the divisor, since Sleep may last longer than asked.
        return (game.Process.TotalProcessorTime - used) / Stopwatch.GetElapsedTime(start);
    }
}
