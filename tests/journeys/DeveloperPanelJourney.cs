/*
 * Drives the developer panel as a developer would, by opening a tab and tapping a tool's button,
 * and checks the effect on the game's own controllers, screens and logs. One long test walks
 * through the tabs. The others look at stepping between islands, touches during a battle, what the
 * panel's button covers, and reloads at awkward moments. The reload tests share Reload, which taps
 * the button and waits until the menu and a rewarded advertisement are ready, so that play can go
 * on at once. TestGame supplies the input and the simulated time throughout.
 */
using System.Runtime.CompilerServices;
using _vorn.Gameplays;
using _vorn.PVP;
using Nerovan.Advertisement;
using Nerovan.Currency;
using Nerovan.DevTools;

namespace Vorn.Tests;

public sealed class DeveloperPanelJourney
{
    /// <summary>
    /// Turns an element's local box into a rectangle in the space of LocalToWorld, laying it out
    /// first so the size is current. Min and Abs keep the size positive when the transform flips an
    /// axis: corners (10, 50) and (30, 20) give the corner (10, 20) and the size (20, 30).
    /// </summary>
    private static Rect ScreenRect(UIElement element)
    {
        element.LayOutNow();
        var (from, to) = (Vector2.Transform(Vector2.Zero, element.LocalToWorld),
            Vector2.Transform(element.Bounds.Size, element.LocalToWorld));
        return new Rect(Vector2.Min(from, to), Vector2.Abs(to - from));
    }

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
        // The amounts add up, 50 - 20 = 30, while the button 0 sets the balance to zero instead of
        // adding nothing.
        game.TapTool("Currencies:", "50");
        game.TapTool("Currencies:", "-20");
        Assert.Equal(30, Coins(game));
        game.TapTool("Currencies:", "0");
        Assert.Equal(0, Coins(game));
        // Tapping a tool's own title folds it away and a second tap unfolds it. The button -30
        // serves as the sign of which state it is in.
        game.TapTool("Currencies:", "Currencies:");
        Assert.False(game.Sees("-30"));
        game.TapTool("Currencies:", "Currencies:");
        Assert.True(game.Sees("-30"));
        game.TapTool("LevelSystem:", "Next");
        Assert.Equal(1, game.Get<LevelSystem>().LevelNum);

        var (player, pvp, leagues) = (game.Get<PvpPlayerDataController>(), game.Get<PvpController>(), game.Get<PvpPlayerLeagueController>());
        var lastGame = player.LastGameTime;
        game.TapTool("PVP:", "Activate");
        game.TapTool("PVP:", "+20");
        game.TapTool("PVP:", "-5");
        Assert.NotEqual(lastGame, player.LastGameTime);
        foreach (var result in new[] { "Add win", "Add win", "Add lose" })
            game.TapTool("PVP:", result);
        // Two wins and one loss leave a balance of 2 - 1 = 1 beside the plain count of 2.
        Assert.Equal((2, 1), (player.WinsCount, player.WinsLosesCount));
        Assert.True(pvp.IsAvailable);
        // The amount is what +20 and -5 leave, 15, so the three results added in between do not
        // show in it.
        Assert.Equal(15, game.Get<PvpPlayerScoreController>().Amount);
        // Up to 2 and back to 1: the highest league comes down together with the current one here,
        // instead of keeping its peak.
        foreach (var step in new[] { "Inc", "Inc", "Dec" })
            game.TapTool("PVP:", step);
        Assert.Equal((1, 1), (player.HighestLeague, leagues.League));
        game.TapTool("PVP:", "Reset");
        // Pressing Dec after Reset must end at league 0 and not below it.
        game.TapTool("PVP:", "Dec");
        Assert.Equal((0, 0), (player.HighestLeague, leagues.League));
        game.TapTool("PVP:", "Deactivate");
        Assert.False(pvp.IsAvailable);

        game.OpenDeveloperTab("VISUAL");
        game.TapTool("Arrows:", "Show input arrows");
        Assert.False(game.Get<TargetArrow>().Enabled);
        game.TapTool("Canvases:", "HIDE");
        Assert.False(game.Sees("PLAY"));
        game.TapTool("Canvases:", "SHOW");
        Assert.True(game.Sees("PLAY"));

        game.OpenDeveloperTab("TOOLS");
        game.TapTool("PERFORMANCE:", "Active");
        // The reading takes a moment to appear, hence the wait of up to a second.
        game.RunUntil(() => game.Sees("60 fps"), timeout: 1);
        Assert.Contains(game.Texts, text => text.StartsWith("heap ", StringComparison.Ordinal));
        // The next mode keeps the frame rate but drops the heap line, so both are checked.
        game.TapTool("PERFORMANCE:", "Modes");
        Assert.True(game.Sees("60 fps"));
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("heap ", StringComparison.Ordinal));

        var advertisement = game.Get<Advertisement>();
        game.TapTool("ADS:", "OFF");
        Assert.True(advertisement.IsAdsBought && !game.SeesBanner);
        game.TapTool("ADS:", "NO");
        Assert.False(advertisement.IsAdsBought);
        game.TapTool("ADS:", "Show");
        Assert.True(game.SeesBanner);
        game.TapTool("ADS:", "Hide");
        Assert.False(game.SeesBanner);
        game.TapTool("ADS:", "Interstitials");
        Assert.True(advertisement.IsInterstitialSkip);
        game.TapTool("ADS:", "Interstitials");
        game.TapTool("ADS:", "Rewarded");
        game.WatchAdvertisement();
        Assert.Contains("DEBUG", Read(game, "MEDIATION:", "CreativeDebugger", "Creative debugger"));
        // The message is logged before the console is opened. It is matched by its end because the
        // console may put something in front of it.
        Log.Warning("A message");
        Assert.Contains(Read(game, "CONSOLE:", "Show", "Console"), text => text.EndsWith("A message", StringComparison.Ordinal));

        game.OpenDeveloperTab("APP");
        // Clearing the stored data is followed by a reload of the app, and the zeros below are
        // read from the newly started game. LevelNum was 1 before this.
        game.TapTool("DATA:", "Clear Prefs");
        game.TapTool("SCENES:", "Reload App");
        Assert.False(game.Sees("PLAY"));
        game.RunUntilScreen("Menu");
        Assert.Equal((0, 0), (Coins(game), game.Get<LevelSystem>().LevelNum));
    }

    [Fact]
    public void Stepping_through_the_islands_either_way_moves_the_title_and_what_the_level_opens_with_the_map()
    {
        using var game = TestGame.AtMenu(s_developer);
        var levels = game.Get<LevelSystem>();
        game.OpenDeveloperTab("GAME");

        // The island, the title, the league's lock, and the skins and upgrades that the first level leaves out.
        Assert.Equal((0, "Level 1", true, false, false), Shown());
        // Each island holds three stages, so the title moves by three: island 1 opens at Level 4
        // and island 2 at Level 7. That last step passes the league's LEVEL 6 mark, so its lock
        // goes away and comes back on the way down.
        game.TapTool("LevelSystem:", "Next");
        Assert.Equal((1, "Level 4", true, true, true), Shown());
        game.TapTool("LevelSystem:", "Next");
        Assert.Equal((2, "Level 7", false, true, true), Shown());
        game.TapTool("LevelSystem:", "Prev");
        Assert.Equal((1, "Level 4", true, true, true), Shown());
        game.TapTool("LevelSystem:", "Prev");
        // The first Prev already reached island 0. This extra one shows that stepping back stops
        // there.
        game.TapTool("LevelSystem:", "Prev");
        Assert.Equal((0, "Level 1", true, false, false), Shown());

        (int Island, string Title, bool IsLocked, bool Skins, bool Upgrades) Shown()
        {
            // The map is replaced some time after the tap, so reading waits until the loaded
            // level's object bears the current level's id. The half second after that lets the
            // menu's texts follow.
            game.RunUntil(() => game.Get<LevelController>().CurrentLevel?.Object.Name == levels.GetCurrentLevel().Id, timeout: 2);
            game.Run(0.5f);
            return (levels.RawLevelNum, game.Texts.Single(text => text.StartsWith("Level ", StringComparison.Ordinal)),
                game.Sees("LEVEL 6"), game.Sees("SKINS"), game.Sees("GROWTH"));
        }
    }

    [Fact]
    public void In_a_battle_the_panel_keeps_touches_from_the_map_and_its_tools_end_the_battle()
    {
        using var game = TestGame.AtMenu(s_developer);
        var sends = 0;
        game.Get<InputManager>().FightersSent += (_, _) => sends++;
        game.StartBattle();
        var (home, enemy) = (game.BuildingsOf(PlayerType.Player).First(), game.BuildingsOf(PlayerType.Second).First());

        game.OpenDeveloperTab("VISUAL");
        // The same drag is made twice, with the panel open and then closed. The second proves that
        // the first failed because of the panel and not because the drag was a poor one.
        game.SendByDrag([home], enemy);
        Assert.Equal(0, sends);
        game.Tap("X");
        game.SendByDrag([home], enemy);
        Assert.Equal(1, sends);

        game.OpenDeveloperTab("GAME");
        game.TapTool("LevelSystem:", "Reload");
        game.RunUntilScreen("Menu");
        // Back in the menu there is no battle to win, so the button must be unusable until the
        // next battle starts.
        Assert.False(ToolButton(game, "Gameplay:", "Win").IsUsable);
        game.StartBattle();
        game.TapTool("Gameplay:", "Force");
        Assert.True(game.Get<FightersReinforcement>().WasRequested);
        game.TapTool("Gameplay:", "Win");
        game.RunUntilScreen("Win");
    }

    [Theory]
    [InlineData("campaign")]
    [InlineData("league")]
    public void The_panels_button_covers_nothing_of_a_battle(string mode)
    {
        using var game = TestGame.AtMenu(s_developer.InLeague());
        if (mode == "league")
            game.StartMatch();
        else
            game.StartBattle();

        var debug = ScreenRect(game.FindButton("DEBUG")!);
        // Leaves out the panel's own elements, which naturally lie over its button, and those that
        // draw nothing. The rest are reduced to a name, or a type when unnamed, so that a failing
        // Assert.Empty tells what is covered.
        var covered = game.OnScreen<UIElement>()
            .Where(element => element.GetInParents<DevToolView>() is null && IsSeen(element))
            .Where(element => Overlap(ScreenRect(element), debug))
            .Select(element => element.Name is { Length: > 0 } name ? name : element.GetType().Name);
        Assert.Empty(covered);

        // The arms are tried in order. A view counts as a mere container, a label needs visible
        // characters and a panel some opacity. Of the remaining elements only images count.
        static bool IsSeen(UIElement element) => element switch
        {
            View => false,
            Label label => label.PlainText.Trim() != "",
            Panel panel => panel.Color.A > 0,
            _ => element is Image,
        };

        // The comparisons are strict, so rectangles that merely touch do not overlap: one ending
        // at X = 10 and another starting at 10 are apart.
        static bool Overlap(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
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
        // Forgets what the interrupted advertisement logged. Only the second one counts from here,
        // and a listener surviving from before the reload would log its reward twice.
        game.Logs.Clear();
        game.OpenDeveloperTab("TOOLS");
        game.TapTool("ADS:", "Rewarded");
        game.WatchAdvertisement();

        Assert.Single(game.Logs, entry => entry.Message.Contains("Rewarded Received Reward"));
    }

    [Theory]
    [InlineData("Reload App")]
    [InlineData("Reload Scene")]
    public void A_reload_under_a_battles_popup_leaves_nothing_of_the_old_scene_and_a_game_that_plays(string reload)
    {
        using var game = TestGame.AtMenu(s_developer.AtLevel(4));
        var oldScene = PlayUntilAirdropIsOffered(game);

        Reload(game, reload);
        StartAndAttack(game);
        game.WinBattle();

        // The game began at level 4 and one battle was won, which makes 5. This shows that the
        // game still advances after the reload.
        Assert.Equal(5, game.Get<GameplayDataController>().AbsoluteLevelNum);
        // A weak reference does not keep its target alive, but an unreachable scene still counts
        // as alive until it is collected. Hence the forced collection before the check.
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

        // The bus is reached statically and not through the scene, so a volume lowered at the end
        // of one battle could outlast the reload.
        Assert.Equal(1, Audio.Bus("GameplaySounds").Volume);
    }

    /// <summary>Returns the scene. A method of its own, so that no temporary of the test keeps that alive.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayUntilAirdropIsOffered(TestGame game)
    {
        StartAndAttack(game);
        game.OpenDeveloperTab("GAME");
        game.TapTool("Gameplay:", "Try");
        // A time scale of 0 is the sign that the offer has come up and halted the battle.
        game.RunUntil(() => Time.Scale == 0, timeout: 1);

        // Under the airdrop's offer a result would lead nowhere.
        game.Step();
        Assert.False(ToolButton(game, "Gameplay:", "Win").IsUsable);
        return new WeakReference(game.Root.Scene);
    }

    /// <summary>
    /// Sends fighters from all of the player's buildings and lets them travel for half a second, so
    /// the battle is in motion when the caller goes on.
    /// </summary>
    private static void StartAndAttack(TestGame game)
    {
        game.StartBattle();
        game.SendByDrag([.. game.BuildingsOf(PlayerType.Player)], game.BuildingsOf(PlayerType.Second).First());
        game.Run(0.5f);
    }

    /// <summary>
    /// Finds a button by its tool: from the last label with the title up to the enclosing Column,
    /// down to the first label with the text, then up to its Button. Searching inside the Column
    /// matters because tools can share button texts. A missing title or text throws.
    /// </summary>
    private static Button ToolButton(TestGame game, string title, string text) =>
        game.OnScreen<Label>().Last(label => label.Text == title).GetInParents<Column>()!
            .GetAllInChildren<Label>().First(label => label.Text == text).GetInParents<Button>()!;

    private static float Coins(TestGame game) => game.Get<CurrencyManager>().Require(CurrenciesKeys.SOFT).Amount;

    private static void Reload(TestGame game, string button)
    {
        game.OpenDeveloperTab("APP");
        game.TapTool("SCENES:", button);

        // Only the app starts over from the loading scene.
        game.Step();
        // Must be checked after a single step, before the app moves on from the scene with build
        // index 0 to the menu.
        Assert.Equal(button == "Reload App", game.Engine.Scenes.Loaded.Any(scene => scene.BuildIndex == 0));
        // Waiting for the advertisement as well as the menu matters to callers that tap Rewarded
        // next.
        game.RunUntil(() => game.IsOn("Menu") && game.Get<Advertisement>().IsRewardedAvailable);
    }

    /// <summary>Opens a page, reads it, and leaves it by Escape.</summary>
    private static List<string> Read(TestGame game, string tool, string button, string page)
    {
        game.TapTool(tool, button);
        game.RunUntilScreen(page);
        // Copied before Escape, because the page and its texts are gone once the menu is back.
        var texts = game.Texts.ToList();
        game.PressKey(Key.Escape);
        game.RunUntilScreen("Menu");
        return texts;
    }
}
