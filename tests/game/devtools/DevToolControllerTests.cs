/*
 * Taps and reads the developer panel the way a tester would, inside a bare game. Panel installs it
 * in developer mode and takes one step, so it is laid out before the first tap. Each test then
 * acts through buttons or handlers and, where the drawn state matters, steps again before reading
 * texts or blocked areas.
 */
using Nerovan.DevTools;

namespace Vorn.Tests;

public sealed class DevToolControllerTests
{
    private static readonly DevToolConfig s_config = new();

    [Fact]
    public void The_panel_goes_from_invisible_to_open_and_back_and_blocks_only_what_it_covers()
    {
        using var game = Panel();
        // Both points are rectangle centres from the config times 1.6, the scale at which taps and
        // hit tests are given here.
        var button = s_config.ShowButtonAreaRect.Center * 1.6f;
        var body = s_config.AreaRect.Center * 1.6f;
        Assert.Empty(game.Texts);

        game.TapAt(button);
        game.Tap("DEBUG");
        game.Step();
        Assert.True(UIEventSystem.IsOverUI(body));
        // The same height at X 450 lies beside the panel, so input there still reaches the game.
        Assert.False(UIEventSystem.IsOverUI(body with { X = 450 }));
        Assert.True(game.Sees("X") && new[] { "X", "HIDE", "DISABLE" }.All(text => game.FindButton(text) is null), "The close row is locked at first.");

        game.Tap("X");
        game.Step();
        Assert.False(UIEventSystem.IsOverUI(body));

        game.Tap("DEBUG");
        game.Tap("HIDE");
        game.Step();
        Assert.Empty(game.Texts);

        game.TapAt(button);
        game.Tap("DEBUG");
        game.Tap("DISABLE");
        game.Step();
        Assert.Empty(game.Texts);
        Assert.False(UIEventSystem.IsOverUI(button));
    }

    [Fact]
    public void Callbacks_are_drawn_newest_first_and_a_tab_goes_with_its_last_one()
    {
        using var game = Panel();
        var panel = game.Get<DevToolController>();
        Action older = () => Gui.Label("older"), newer = () => Gui.Label("newer");
        panel.AddHandler("EXTRA", older);
        panel.AddHandler("EXTRA", newer);
        panel.AddTopHandler(() => Gui.Label("top"));
        panel.SetVisibleState(true);

        game.OpenDeveloperTab("EXTRA");
        // The order is top handlers, the close row, the tabs, then the open tab's handlers with
        // the latest added first.
        Assert.Equal(["top", "X", "HIDE", "DISABLE", "APP", "EXTRA", "newer", "older"], game.Texts);

        panel.RemoveHandler("EXTRA", older);
        panel.RemoveHandler("EXTRA", newer);
        // Removing a handler again, after its tab has gone, has to be harmless.
        panel.RemoveHandler("EXTRA", newer);
        game.Step();
        Assert.False(game.Sees("EXTRA"));
        Assert.True(game.Sees("DATA:"));
    }

    [Fact]
    public void Clearing_the_persistent_folder_touches_nothing_else_and_reports_truly()
    {
        using var game = Panel();
        var (persistent, neighbour) = (App.Data.Persistent, Path.Combine(App.Data.Logs, "kept.txt"));
        File.WriteAllText(neighbour, "");
        File.WriteAllText(Path.Combine(persistent, "gone.txt"), "");
        // A clear that followed this link would delete kept.txt in the logs folder.
        Directory.CreateSymbolicLink(Path.Combine(persistent, "link"), App.Data.Logs);
        game.Get<DevToolController>().SetVisibleState(true);
        game.OpenDeveloperTab("APP");

        game.Tap("Clear Persistent");
        Assert.Empty(Directory.GetFileSystemEntries(persistent));
        Assert.True(File.Exists(neighbour));

        Directory.Delete(persistent);
        File.WriteAllText(persistent, "A file in the folder's place cannot be cleared.");
        game.ExpectError("Persistent was not cleared");
        game.Tap("Clear Persistent");
        // Both taps ran, but success is logged once: the second, blocked by the file, must not
        // claim it.
        Assert.Single(game.Logs, entry => entry.Message == "AppDataDevTool->Persistent was cleared");
    }

    private static TestGame Panel()
    {
        var game = TestGame.Bare(new DevToolSceneInstaller(s_config).InstallBindings, new GameOptions { IsDeveloperMode = true });
        game.Step();
        return game;
    }
}
