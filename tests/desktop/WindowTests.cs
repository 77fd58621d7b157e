/*
 * Runs the built game as a separate process on a display and checks what a player or a shell gets
 * from it: windows, exit codes, terminal output and the files in the data folder. A test starts
 * the program through `WindowedGame` or directly through `Display`, waits for a view or a window
 * title, acts, and reads the output after the process has ended. The display is shared by the
 * tests of the class, while each test case has its own temporary folder. Exit code 1 stands for a
 * refused start, 3 for a crash and 4 for changes that were lost at the quit.
 */
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using _vorn.Gameplays;
using Vorn.Desktop;
using Vorn.Windowed;

namespace Vorn.Tests;

/// <summary>The built game in a real window, in real time.</summary>
[Trait("Needs", "Window")]
public sealed class WindowTests(Display display) : IClassFixture<Display>, IDisposable
{
    private const string CannotStart = "Vorn cannot start";
    private const string Crashed = "Vorn has crashed";
    private const string SoftCurrency = "configs/currencies/soft.json";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case finds the saves of
    /// another.
    /// </summary>
    private readonly TempFolder _folder = new();

    /// <summary>
    /// Only a path: making the folder is left to the game that is started on it.
    /// </summary>
    private string Data => Path.Combine(_folder.Path, "data");

    [Fact]
    public void A_newcomer_consents_wins_a_battle_and_finds_the_progress_after_a_restart()
    {
        // The first game has to be gone before the second starts, since a data folder in use by
        // one game is refused to the next.
        using (var game = new WindowedGame(display, Data))
        {
            using var player = new WindowPlayer(game, new GameOptions { HasConsent = false });
            game.WaitForView("Consent");
            player.Open("accept", "Menu");
            game.WaitForLog(WindowedGame.Started);
            game.Resize(1280, 720);

            // The bots are seeded by the clock, and may get lucky.
            for (var defeats = 1; player.PlayBattle() != BattleOutcome.Won; defeats++)
            {
                // Allows three battles: `defeats` is 1 after the first loss and 3 after the third,
                // which fails the test.
                Assert.True(defeats < 3, "The first battle was lost again and again.");
                player.ReturnToMenu();
            }

            player.ReturnToMenu();
            game.Quit();
        }

        using (var game = new WindowedGame(display, Data))
        {
            game.WaitForLog(WindowedGame.Started);
            game.Quit();
            Assert.DoesNotContain("Shown: Consent", game.Log.Messages);
            Assert.Equal(["level-01, stage 2"], game.Log.Find("Level: "));
        }

        // Once the windowed game has quit, a game inside the test process opens the same folder,
        // so the checks below read what was really stored.
        using var saved = TestGame.Bare(options: new GameOptions { DataDir = Data });
        Assert.Equal(2, new GameplayDataController().AbsoluteLevelNum);
        Assert.True(StoredSettings.GetFloat("Currency_Soft") > 0);
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void It_pauses_while_minimised_and_saves_on_a_signal_and_prints_nothing_of_others(string signal)
    {
        // As in a plain X11 session, where a Wayland client tried first would complain on the terminal.
        using var game = new WindowedGame(display, Data, () => display.Start(
            "env", "--default-signal=INT", "-u", "XDG_RUNTIME_DIR", WindowedGame.Program, "--data-dir", Data));
        game.WaitForView("Consent");

        game.Minimise();
        game.Restore();
        game.Quit(signal);
        // `ReadToEnd` returns only when the streams are closed, so it has to follow the quit. A
        // single warning from a library would fail the comparison.
        Assert.Equal("", (game.Process.StandardOutput.ReadToEnd() + game.Process.StandardError.ReadToEnd()).Trim());
    }

    [Fact]
    public void A_bad_start_is_refused_with_one_message()
    {
        var program = WindowedGame.Program;
        // With neither variable set, the program can find neither an X server nor a Wayland
        // socket, so it has only the terminal to speak through.
        string[] withoutDisplay = ["-u", "DISPLAY", "-u", "XDG_RUNTIME_DIR", program];
        AssertRefused("--colour", program, "--colour");
        AssertRefused("needs a display", "env", [.. withoutDisplay, "--data-dir", Data]);
        // The display is missing here as well, yet the output has to name the folder. `/dev/null`
        // is no folder, so nothing can be made below it.
        AssertRefused("cannot be written", "env", [.. withoutDisplay, "--data-dir", "/dev/null/data"]);
    }

    /// <summary>
    /// Without a signal the test closes the message window as a player would; otherwise the signal
    /// has to end the process while that window is open.
    /// </summary>
    [Theory]
    [InlineData(Failure.SecondStart, null)]
    [InlineData(Failure.SecondStart, "TERM")]
    [InlineData(Failure.FileInPlaceOfFolder, "INT")]
    [InlineData(Failure.ContentBroken, null)]
    [InlineData(Failure.ContentBroken, "TERM")]
    [InlineData(Failure.Crash, null)]
    [InlineData(Failure.Crash, "INT")]
    public void A_start_that_fails_says_why_in_a_window_that_a_signal_also_ends(Failure failure, string? signal)
    {
        // For a second start, a first game has to hold the data folder already, which its consent
        // view shows. In the other cases this is null, which `using` accepts.
        using var running = failure == Failure.SecondStart ? new WindowedGame(display, Data) : null;
        running?.WaitForView("Consent");
        // The patterns are matched against the whole terminal output. `(?s:.*)` lets any number of
        // lines lie between the advice at the top and the technical message at the end.
        var (title, exitCode, message) = failure switch
        {
            Failure.SecondStart => (CannotStart, 1, $"^Vorn is already running with this data folder:\n{Regex.Escape(Data)}\n(?s:.*)"
                + $"\nVorn is already running with the data folder '{Regex.Escape(Data)}'\\.$"),
            Failure.FileInPlaceOfFolder => (CannotStart, 1, "^Vorn cannot make its data folder, as a file stands where a folder should be:\n/dev/null\n(?s:.*)"
                + "\nThe data folder '/dev/null/data' cannot be written: "),
            Failure.ContentBroken => (CannotStart, 1, Regex.Escape(SoftCurrency)),
            _ => (Crashed, 3, @"^Vorn has crashed\. The details are in '(.+)'\.$"),
        };
        // Damage is done to a copy, so that the build which the other tests run stays whole.
        var program = failure switch
        {
            Failure.ContentBroken => CopyOfBuild(BreakConfigs),
            Failure.Crash => CopyOfBuild(build => Array.ForEach(Directory.GetFiles(build, "libSkiaSharp*"), File.Delete)),
            _ => WindowedGame.Program,
        };

        // A shell's background job ignores SIGINT, and would hand that down.
        var dataDir = failure == Failure.FileInPlaceOfFolder ? "/dev/null/data" : Data;
        using var process = display.Start("env", "--default-signal=INT", program, "--data-dir", dataDir);
        try
        {
            display.WaitForWindow(title);
            Assert.True(display.IsOnScreen(title), "The window is larger than the screen.");
            if (signal is null)
                display.CloseWindow(title);
            else
                display.Signal(process, signal);

            Assert.True(process.WaitForExit(TimeSpan.FromMinutes(1)), "The game waits on after its window was closed or it was signalled.");
            var output = (process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd()).Trim();
            Assert.Equal(exitCode, process.ExitCode);
            Assert.Matches(message, output);
            // A line that starts with "at" is how .NET prints a stack trace, which does not belong
            // on a player's terminal.
            Assert.DoesNotMatch(@"(?m)^\s+at ", output);
            display.WaitForNoWindow(title);
            if (failure == Failure.Crash)
            {
                // The terminal names only the path of the report. The report has to lie in the
                // `logs` folder of the data folder and hold the exception caused by the deleted
                // library.
                var report = Regex.Match(output, message).Groups[1].Value;
                Assert.Equal(Path.Combine(Data, "logs"), Path.GetDirectoryName(report));
                Assert.Contains("DllNotFoundException", File.ReadAllText(report));
            }
        }
        finally
        {
            // Disposing a `Process` does not end it, so after a failed assertion the game would
            // run on and keep its window on the shared display.
            if (!process.HasExited)
                process.Kill();
        }
    }

    /// <summary>As a player whom the modes of files bind: root is run without its leave to read and write any file.</summary>
    [Theory]
    [UnsupportedOSPlatform("windows")]
    [InlineData("settings.json", "settings.previous.json")]
    [InlineData("persistent/pvp_enemies.json")]
    public void A_saved_file_that_the_game_may_not_read_is_named_in_a_window_and_left_as_it_is(params string[] names)
    {
        // A short session writes the saved files. It is disposed before their modes change, so
        // that it neither holds the folder nor saves into it later.
        using (var seasoned = TestGame.AtMenu(new GameOptions { DataDir = Data }))
            seasoned.Run(1);
        var paths = names.Select(name => Path.Combine(Data, name)).ToList();
        // The contents are read while the files can still be read, for the comparison at the end.
        var before = paths.ToDictionary(path => path, File.ReadAllText);
        paths.ForEach(path => File.SetUnixFileMode(path, UnixFileMode.None));

        string[] game = ["env", "--default-signal=INT", WindowedGame.Program, "--data-dir", Data];
        // Root passes over file modes by means of these two capabilities. `setpriv` takes them out
        // of the bounding set, so the program it executes cannot get them back.
        using var process = Environment.IsPrivilegedProcess
            ? display.Start("setpriv", ["--bounding-set=-dac_override,-dac_read_search", .. game])
            : display.Start(game[0], game[1..]);
        try
        {
            display.WaitForWindow(CannotStart);
            Assert.True(display.IsOnScreen(CannotStart), "The window is larger than the screen.");
            display.CloseWindow(CannotStart);
            Assert.True(process.WaitForExit(TimeSpan.FromMinutes(1)), "The game waits on after its window was closed.");
            var output = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
            Assert.Equal(1, process.ExitCode);
            // With both settings files unreadable, the message has to start with the first,
            // `settings.json`, and not with its previous copy.
            Assert.StartsWith($"Vorn is not allowed to read this file of your saved game:\n{paths[0]}\n", output, StringComparison.Ordinal);
        }
        finally
        {
            if (!process.HasExited)
                process.Kill();
            // Stands in `finally` so that a failed test leaves readable files too, and has to come
            // before the comparison below, which reads them.
            paths.ForEach(path => File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite));
        }

        Assert.Equal(before, paths.ToDictionary(path => path, File.ReadAllText));
        // The game must not have set an unreadable file aside under another name either.
        Assert.Empty(Directory.GetFiles(Data, "*.unreadable-*", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_crash_on_a_worker_is_reported_and_told_in_a_window_of_the_main_thread_that_stays_until_it_is_closed()
    {
        using var crash = new WorkerCrash(display, Data);
        using var game = crash.Start();
        game.WaitForView("Consent");

        crash.Trigger();

        display.WaitForWindow(Crashed);
        // Waits two seconds longer than the main thread's patience, so a window that ended with
        // that limit would be gone by now.
        Thread.Sleep(Farewell.MainThreadPatience + TimeSpan.FromSeconds(2));
        Assert.False(game.Process.HasExited, "The game ended while its window was open.");
        Assert.True(display.IsOnScreen(Crashed), "The window went by itself.");
        display.CloseWindow(Crashed);
        // The exit code and the complete output exist only after the process has ended.
        game.WaitUntil(() => game.Process.HasExited, "the game to end");
        var output = (game.Process.StandardOutput.ReadToEnd() + game.Process.StandardError.ReadToEnd()).Trim();
        Assert.Equal(3, game.Process.ExitCode);
        var report = Regex.Match(output, @"^Vorn has crashed\. The details are in '(.+)'\.$").Groups[1].Value;
        Assert.Equal(Path.Combine(Data, "logs"), Path.GetDirectoryName(report));
        Assert.Contains(WorkerCrash.Message, File.ReadAllText(report));
    }

    /// <summary>
    /// Only the case that makes room ends with 0; in the other three the change is lost and the
    /// code is 4. A signal sent straight to the game skips the window, the other cases wait for it
    /// first.
    /// </summary>
    [SmallDiskTheory]
    [InlineData("close", 4)]
    [InlineData("TERM", 4)]
    [InlineData("TERM at the window", 4)]
    [InlineData("make room and try again", 0)]
    public void A_quit_whose_last_save_fails_says_so(string quit, int exitCode)
    {
        const string notSaved = "Vorn has not saved";
        using var mountPoint = new TempFolder();
        // `using` declarations are disposed in reverse order, so both games are closed before the
        // disk and its mount point go.
        using var disk = new Headless.Soak.SmallDisk(mountPoint.Path, "1M");
        var data = Path.Combine(disk.Path, "data");
        using var game = new WindowedGame(display, data);
        using (var player = new WindowPlayer(game, new GameOptions { HasConsent = false }))
        {
            game.WaitForView("Consent");
            // The disk is filled after the start and before the click, so the consent is a change
            // that the game holds but cannot write.
            disk.TakeAllBut();
            player.Click("accept");
        }

        if (quit == "TERM")
        {
            display.Signal(game.Process, quit);
        }
        else
        {
            game.Close();
            display.WaitForWindow(notSaved);
            Assert.True(display.IsOnScreen(notSaved), "The window is larger than the screen.");
            if (quit == "close")
            {
                display.CloseWindow(notSaved);
            }
            else if (quit == "TERM at the window")
            {
                display.Signal(game.Process, "TERM");
            }
            else
            {
                // Room has to be made before the key is pressed, as Return starts the new attempt
                // to save.
                disk.Free();
                display.PressKey(notSaved, "Return");
            }
        }

        game.WaitUntil(() => game.Process.HasExited, "the game to end");
        var output = game.Process.StandardOutput.ReadToEnd() + game.Process.StandardError.ReadToEnd();
        Assert.Equal(exitCode, game.Process.ExitCode);
        // A signal at the window ends the game at once, after what was said before it.
        var told = $"Vorn cannot save your latest changes in '{data}': the disk is full.\n";
        // The second sentence depends on the end: "They are saved after all." for exit code 0,
        // "They are lost." for 4, and nothing is required when the signal came at the window.
        var then = quit == "TERM at the window" ? "" : exitCode == 0 ? "They are saved after all." : "They are lost.";
        Assert.Contains(told + then, output, StringComparison.Ordinal);
        using var saved = TestGame.Bare(options: new GameOptions { DataDir = data });
        // What the game said is compared with what the disk holds: the consent is stored exactly
        // when the exit code was 0.
        Assert.Equal(exitCode == 0, StoredSettings.GetInt(UserConsentManager.StoredConsentKey) > 0);
    }

    /// <summary>What ends the game before it can be played.</summary>
    public enum Failure
    {
        /// <summary>
        /// Another game already runs on the same data folder.
        /// </summary>
        SecondStart,
        /// <summary>
        /// The path of the data folder leads through `/dev/null`, which is not a folder.
        /// </summary>
        FileInPlaceOfFolder,
        /// <summary>
        /// The JSON files below `content/configs` cannot be parsed.
        /// </summary>
        ContentBroken,

        /// <summary>A build without its drawing library: a fault that the game does not know as a refusal.</summary>
        Crash,
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>A damaged copy of the built game; returns its program.</summary>
    private string CopyOfBuild(Action<string> damage)
    {
        var build = Path.Combine(_folder.Path, "build");
        // `cp -r` makes `build` itself the copy only while no such folder exists; otherwise the
        // copy would land inside it. The folder is new for each test case, which calls this at
        // most once.
        display.Run("cp", "-r", Path.GetDirectoryName(WindowedGame.Program)!, build);
        damage(build);
        return Path.Combine(build, "Vorn");
    }

    /// <summary>Damages every configuration, as a botched copy might, which gives a long list of problems.</summary>
    private static void BreakConfigs(string build)
    {
        // A lone opening brace is unfinished JSON, so each of these files fails to parse.
        foreach (var config in Directory.GetFiles(Path.Combine(build, "content/configs"), "*.json", SearchOption.AllDirectories))
            File.WriteAllText(config, "{");
    }

    /// <summary>
    /// Runs the program to its end and expects a failing exit code and the message, with no stack
    /// trace in the output.
    /// </summary>
    private void AssertRefused(string message, string program, params string[] arguments)
    {
        var (exitCode, output) = display.Run(program, arguments);
        Assert.NotEqual(0, exitCode);
        Assert.Contains(message, output);
        Assert.DoesNotMatch(@"(?m)^\s+at ", output);
    }
}
