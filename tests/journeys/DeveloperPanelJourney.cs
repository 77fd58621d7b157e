using Nerovan.Advertisement;
using Nerovan.Currency;
using Nerovan.DevTools;

namespace Vorn.Tests;

public sealed class DeveloperPanelJourney
{
    private static readonly GameOptions s_developer = new() { IsDeveloperMode = true };

    [Fact]
    public void Without_developer_mode_there_is_no_panel()
    {
        using var game = TestGame.AtMenu();

        Assert.Null(game.Root.Scene!.Container.TryResolve<DevToolController>());
        Assert.Empty(game.All<GuiSurface>());
    }

    [Fact]
    public void A_developer_uses_a_tool_of_every_tab()
    {
        using var game = TestGame.AtMenu(s_developer);

        game.OpenDeveloperTab("GAME");
        game.TapTool("Currencies:", "50");
        game.TapTool("Currencies:", "-20");
        Assert.Equal(30, Coins(game));
        game.TapTool("LevelSystem:", "Next");
        Assert.Equal(1, game.Get<LevelSystem>().LevelNum);

        game.OpenDeveloperTab("VISUAL");
        game.TapTool("Canvases:", "HIDE");
        Assert.False(game.Sees("PLAY"));
        game.TapTool("Canvases:", "SHOW");
        Assert.True(game.Sees("PLAY"));

        game.OpenDeveloperTab("TOOLS");
        game.TapTool("PERFORMANCE:", "Active");
        game.RunUntil(() => game.Sees("60 fps"), timeout: 1);
        game.TapTool("ADS:", "Rewarded");
        game.WatchAdvertisement();
        Assert.Contains("DEBUG", Read(game, "MEDIATION:", "CreativeDebugger", "Creative debugger"));
        Log.Warning("A message");
        Assert.Contains(Read(game, "CONSOLE:", "Show", "Console"), text => text.EndsWith("A message", StringComparison.Ordinal));

        game.OpenDeveloperTab("APP");
        game.TapTool("DATA:", "Clear Prefs");
        game.TapTool("SCENES:", "Reload App");
        Assert.False(game.Sees("PLAY"));
        game.RunUntilScreen("Menu");
        Assert.Equal((0, 0), (Coins(game), game.Get<LevelSystem>().LevelNum));
    }

    [Theory]
    [InlineData("Reload App")]
    [InlineData("Reload Scene")]
    public void After_a_reload_during_an_advertisement_the_next_one_is_heard_once(string reload)
    {
        using var game = TestGame.AtMenu(s_developer);
        game.OpenDeveloperTab("TOOLS");
        game.TapTool("ADS:", "Rewarded");
        game.RunUntilScreen(AdPlaceholders.CardName);

        Reload(game, reload);
        game.Logs.Clear();
        game.OpenDeveloperTab("TOOLS");
        game.TapTool("ADS:", "Rewarded");
        game.WatchAdvertisement();

        Assert.Single(game.Logs, entry => entry.Message.Contains("Rewarded Received Reward"));
    }

    private static float Coins(TestGame game) => game.Get<CurrencyManager>().Require(CurrenciesKeys.SOFT).Amount;

    private static void Reload(TestGame game, string button)
    {
        game.OpenDeveloperTab("APP");
        game.TapTool("SCENES:", button);
        game.RunUntil(() => game.IsOn("Menu") && game.Get<Advertisement>().IsRewardedAvailable);
    }

    /// <summary>Opens a page, reads it, and leaves it by Escape.</summary>
    private static List<string> Read(TestGame game, string tool, string button, string page)
    {
        game.TapTool(tool, button);
        game.RunUntilScreen(page);
        var texts = game.Texts.ToList();
        game.PressKey(Key.Escape);
        game.RunUntilScreen("Menu");
        return texts;
    }
}
