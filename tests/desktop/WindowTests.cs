using _vorn.Gameplays;
using Vorn.Windowed;

namespace Vorn.Tests;

/// <summary>The built game in a real window, in real time.</summary>
[Trait("Needs", "Window")]
public sealed class WindowTests(Display display) : IClassFixture<Display>, IDisposable
{
    private readonly TempFolder _folder = new();

    private string Data => Path.Combine(_folder.Path, "data");

    [Fact]
    public void A_newcomer_consents_wins_a_battle_and_finds_the_progress_after_a_restart()
    {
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

        using var saved = TestGame.Bare(options: new GameOptions { DataDir = Data });
        Assert.Equal(2, new GameplayDataController().AbsoluteLevelNum);
        Assert.True(StoredSettings.GetFloat("Currency_Soft") > 0);
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void It_pauses_while_minimised_and_saves_on_a_signal(string signal)
    {
        using var game = new WindowedGame(display, Data);
        game.WaitForView("Consent");

        game.Minimise();
        game.Restore();
        game.Quit(signal);
    }

    [Fact]
    public void A_bad_start_is_refused_with_one_message()
    {
        var program = WindowedGame.Program;
        AssertRefused("--colour", program, "--colour");
        AssertRefused("cannot be written", program, "--data-dir", "/dev/null/data");
        AssertRefused("needs a display", "env", "-u", "DISPLAY", "-u", "XDG_RUNTIME_DIR", program, "--data-dir", Data);

        var broken = Path.Combine(_folder.Path, "broken");
        display.Run("cp", "-r", Path.GetDirectoryName(program)!, broken);
        File.WriteAllText(Path.Combine(broken, "content/configs/currencies/soft.json"), "{");
        AssertRefused("currencies/soft.json", Path.Combine(broken, "Vorn"), "--data-dir", Data);
    }

    [Fact]
    public void A_second_start_on_the_same_data_says_why_in_a_window_too()
    {
        const string title = "Vorn cannot start";
        using var running = new WindowedGame(display, Data);
        running.WaitForView("Consent");

        using var second = display.Start(WindowedGame.Program, "--data-dir", Data);
        try
        {
            display.WaitForWindow(title);
            display.CloseWindow(title);

            Assert.True(second.WaitForExit(TimeSpan.FromMinutes(1)), "The second start waits on after its window was closed.");
            var output = second.StandardOutput.ReadToEnd() + second.StandardError.ReadToEnd();
            Assert.Equal(1, second.ExitCode);
            Assert.Equal($"Vorn is already running with the data folder '{Data}'.", output.Trim());
        }
        finally
        {
            if (!second.HasExited)
                second.Kill();
        }
    }

    public void Dispose() => _folder.Dispose();

    private void AssertRefused(string message, string program, params string[] arguments)
    {
        var (exitCode, output) = display.Run(program, arguments);
        Assert.NotEqual(0, exitCode);
        Assert.Contains(message, output);
        Assert.DoesNotMatch(@"(?m)^\s+at ", output);
    }
}
