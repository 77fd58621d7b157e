using Vorn.Windowed;

namespace Vorn.Tests;

/// <summary>The published build for Windows in a real window under Wine, in real time.</summary>
[Trait("Needs", "Window")]
public sealed class WindowsBuildTests(Display display) : IClassFixture<Display>, IDisposable
{
    private readonly TempFolder _folder = new();

    private string Data => Path.Combine(_folder.Path, "data");

    [WineFact]
    public void A_newcomer_consents_and_is_not_asked_again_after_a_restart_and_a_deleted_folder_comes_back()
    {
        using var wine = new Wine(display);

        using (var game = Start(wine))
        {
            using var player = new WindowPlayer(game, new GameOptions { HasConsent = false });
            game.WaitForView("Consent");
            player.Open("accept", "Menu");
            game.WaitForLog(WindowedGame.Started);
            game.Quit();
        }

        // A folder of the game's own, deleted while it plays, is made again by the saves into it, as at the quit.
        using (var game = Start(wine))
        {
            game.WaitForLog(WindowedGame.Started);
            Directory.Delete(Path.Combine(Data, "persistent"), recursive: true);
            game.Quit();
            Assert.DoesNotContain("Shown: Consent", game.Log.Messages);
        }
        Assert.True(File.Exists(Path.Combine(Data, "persistent", "pvp_enemies.json")));
    }

    public void Dispose() => _folder.Dispose();

    private WindowedGame Start(Wine wine) =>
        new(display, Data, () => wine.Start(WindowedGame.WindowsProgram, "--data-dir", Wine.PathOf(Data)));
}
