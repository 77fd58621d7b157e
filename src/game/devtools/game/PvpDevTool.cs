using _project.DevTools;
using Nerovan.DevTools;

namespace _vorn.PVP;

/// <summary>Opens the competitive mode at any level, and sets the player's score, highest league and results.</summary>
public sealed class PvpDevTool(
    DevToolController? controller,
    PvpController pvp,
    PvpPlayerDataController playerData,
    PvpPlayerScoreController score,
    PvpLeaguesController leagues) : BaseDevTool(controller, DevTabs.Game, "PVP")
{
    private static readonly int[] s_amounts = [1, 5, 10, 20, 50, 100];

    protected override void DrawGUI()
    {
        Gui.Label("Force:");
        Buttons(("Activate", () => Force(true)), ("Deactivate", () => Force(false)));

        Gui.Label("Highest league:");
        Buttons(
            ("Dec", () => SetHighestLeague(playerData.HighestLeague - 1)),
            ("Inc", () => SetHighestLeague(playerData.HighestLeague + 1)),
            ("Reset", () => SetHighestLeague(0)));

        Gui.Label("SCORES:");
        AmountButtons("+{0}", s_amounts, amount => Play(() => score.Earn(amount)));
        AmountButtons("-{0}", s_amounts, amount => Play(() => score.Lose(amount)));
        Buttons(("CLEAR", () => Play(score.Clear)));

        Gui.Label("GAME RESULTS COUNTS:");
        Buttons(
            ("Add win", () => playerData.AddGameResult(isWin: true, autoSave: false)),
            ("Add lose", () => playerData.AddGameResult(isWin: false, autoSave: false)));
    }

    private void Force(bool isAvailable)
    {
        pvp.IsForceAvailable = isAvailable;
        pvp.CheckAvailableState(force: true);
    }

    private void SetHighestLeague(int league)
    {
        playerData.SetHighestLeague(leagues.Clamp(league));

        // Has everything that follows the score work the league out again.
        score.Lose(0);
    }

    /// <summary>Changes the score as a match played just now would.</summary>
    private void Play(Action changeScore)
    {
        changeScore();
        playerData.UpdateGameTime();
    }
}
