using Vorn.Windowed;

namespace Vorn.Tests;

/// <summary>The published build for Windows in a real window under Wine, in real time.</summary>
[Trait("Needs", "Window")]
public sealed class WindowsBuildTests(Display display) : IClassFixture<Display>, IDisposable
{
    private readonly TempFolder _folder = new();

    private string Data => Path.Combine(_folder.Path, "data");

    [WineFact]
    public void A_newcomer_consents_and_is_not_asked_again_after_a_restart()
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

        using (var game = Start(wine))
        {
            game.WaitForLog(WindowedGame.Started);
            game.Quit();
            Assert.DoesNotContain("Shown: Consent", game.Log.Messages);
        }
    }

    public void Dispose() => _folder.Dispose();

    private WindowedGame Start(Wine wine) =>
        new(display, Data, () => wine.Start(WindowedGame.WindowsProgram, "--data-dir", Wine.PathOf(Data)));
}
