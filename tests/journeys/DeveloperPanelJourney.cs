using System.Runtime.CompilerServices;
using _vorn.Gameplays;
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

    [Theory]
    [InlineData("Reload App")]
    [InlineData("Reload Scene")]
    public void A_reload_in_a_battle_leaves_nothing_of_the_old_scene_and_a_game_that_plays(string reload)
    {
        using var game = TestGame.AtMenu(s_developer.AtLevel(4));
        game.StartBattle();
        game.SendByDrag([.. game.BuildingsOf(PlayerType.Player)], game.BuildingsOf(PlayerType.Second).First());
        var oldScene = WatchScene(game);

        Reload(game, reload);
        game.StartBattle();
        game.WinBattle();

        Assert.Equal(5, game.Get<GameplayDataController>().AbsoluteLevelNum);
        GC.Collect();
        Assert.False(oldScene.IsAlive, "Something that outlives the scene is still subscribed to it or holds a part of it.");
    }

    [Fact]
    public void A_reload_after_a_battle_does_not_leave_the_next_one_silent()
    {
        using var game = TestGame.AtMenu(s_developer);
        game.StartBattle();
        game.WinBattle();
        game.Run(1);

        Reload(game, "Reload Scene");
        game.StartBattle();

        Assert.Equal(1, Audio.Bus("GameplaySounds").Volume);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference WatchScene(TestGame game) => new(game.Root.Scene);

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
