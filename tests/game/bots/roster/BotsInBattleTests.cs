/*
 * Runs whole battles with bots in them, from the choice of opponents to the fighters they send.
 * Most tests start a game at the menu with chosen content, begin a battle, step the game and then
 * look at buildings, bots or stored progress. HeldWorkers delays calculations where a test needs
 * them to finish late, while one test uses the real thread pool. FailingOnce stands in for a bot's
 * logic whose first calculation throws.
 */
using _vorn.Gameplays;
using Nerovan.Bots;
using Nerovan.Bots.BotV5;
using Nerovan.Bots.Extensions;
using Nerovan.Bots.V3;

namespace Vorn.Tests;

public sealed class BotsInBattleTests
{
    private const string SevenOpponents = """{ "isEnabled": true, "level": "level-24", "stageIndex": 3 }""";

    [Theory]
    [InlineData("settler")]
    [InlineData("captain")]
    [InlineData("warlord")]
    public void Each_generation_expands_and_defeats_a_player_who_does_nothing(string preset)
    {
        // With no player acting, Lost means that the bots alone took the battle within 180
        // seconds.
        using var game = TestGame.AtMenu(new GameOptions { FrameTime = 0.05f }.WithBots(preset));
        game.StartBattle();

        Assert.Equal(BattleOutcome.Lost, game.PlayOut(player: null, timeLimit: 180).Outcome);
    }

    [Fact]
    public void A_seed_replays_a_battle()
    {
        // Both the game and the greedy player are seeded. Populations are compared exactly, so
        // even a small drift in the simulation fails the test.
        Assert.Equal(Play(), Play());

        static (PlayerType, float)[] Play()
        {
            using var game = TestGame.AtMenu(new GameOptions { Seed = 5, FrameTime = 0.05f }.AtLevel(8));
            game.StartBattle();
            game.PlayOut(new GreedyPlayer(seed: 5), timeLimit: 20);
            return [.. game.Buildings.Select(building => (building.Owner, building.CurrentPopulation))];
        }
    }

    [Fact]
    public void The_roster_follows_the_stage_and_the_ladder_counts_the_level_that_was_played()
    {
        // Level 8 is the last one that uses the start bot, so winning it must leave the ladder at
        // (0, 0). The next level is already loaded after that win; counting by the loaded level
        // instead of the played one would move the ladder too early.
        using var game = TestGame.AtMenu(new GameOptions().AtLevel(8).WithContent(Opponents.BotsFile, """
            { "selectStartBotUpToLevel": 8, "selectLegacyPresetsUpToLevel": 8 }
            """));
        var owners = game.Buildings.Select(building => building.Owner).Where(PlayerTypes.IsBot).ToList();
        Assert.Equal(2, owners.Count);
        Assert.Equal(owners, game.Bots.Select(bot => bot.Owner));

        WinAndGoOn();
        // A single Bot in the whole game also shows that the previous level's bots are gone.
        Assert.Equal("BotSecond", Assert.Single(game.All<Bot>()).Object.Name);
        Assert.Equal((0, 0), (BotsData.Wins, BotsData.BotLevel));

        WinAndGoOn();
        Assert.NotEqual((0, 0), (BotsData.Wins, BotsData.BotLevel));

        void WinAndGoOn()
        {
            game.Get<GameplayStateController>().StartGame(0, 0);
            game.RunUntilBattle();
            game.WinBattle();
            game.Get<LevelSystem>().LoadLast();
            game.Step(3);
        }
    }

    [Fact]
    public void A_win_after_the_airdrop_counts_as_a_loss()
    {
        // The stored level starts at 3, so a counted loss shows as 2. The buildings are lost and
        // the airdrop is requested before the win, because the request is what turns the win into
        // a loss.
        using var game = TestGame.AtMenu(new GameOptions().AtLevel(12).WithIdleBots().Preparing(() => BotsData.BotLevel = 3));
        game.ReturnToMenu();
        game.StartBattle();
        game.LoseAllBuildings();
        game.AcceptByAdvertisement();
        game.RunUntil(() => game.Get<FightersReinforcement>().WasRequested);

        game.WinBattle();

        Assert.Equal(2, BotsData.BotLevel);
    }

    /// <summary>
    /// A league without presets falls back to pvpFallbackPreset, and its bots then report level -1.
    /// </summary>
    [Theory]
    [InlineData("""["warlord"]""", "warlord", 0)]
    [InlineData("[]", "marshal", -1)]
    public void A_match_takes_its_bots_from_the_league_and_the_campaign_does_not(string presets, string expected, int level)
    {
        using var game = TestGame.AtMenu(new GameOptions()
            .WithContent("configs/pvp/pvp-leagues.json", $$"""
                { "leagueConfigs": [{ "scoresToLeaveLeague": 100, "leagueIcon": "leagues/gold", "botPresets": {{presets}} }] }
                """)
            .WithContent(Opponents.BotsFile, """{ "pvpFallbackPreset": "marshal" }""")
            .InLeague());
        game.ReturnToMenu();

        game.StartMatch();
        Assert.All(game.Bots, bot => Assert.Equal((expected, level), (bot.Preset.Name, bot.BotLevel)));
        Assert.Equal("humanlike", game.Bots[0].BehaviourConfig.Name);

        game.WinMatch();
        game.ReturnToMenu();
        Assert.DoesNotContain(game.Bots, bot => bot.Preset.Name == expected);
    }

    [Fact]
    public void Sources_go_a_sending_delay_apart_and_one_that_falls_meanwhile_is_skipped()
    {
        using var game = TestGame.AtMenu(
            new GameOptions().WithIdleBots().WithContent("idle.json", """{ "sendingDelay": [0.5, 0.5] }"""));
        game.StartBattle();
        var bot = game.Bots.Single();
        List<(Building Source, float Time)> sends = [];
        // All four sources must belong to the bot before Move is called.
        foreach (var building in game.Buildings[..4])
        {
            building.ChangeOwner(bot.Owner);
            building.FightersSent += (source, _) => sends.Add((source, Time.Now));
        }

        // Building 2 is both source and target, so it sends nothing. Building 1 changes hands
        // before its turn. The skipped ones use up no delay: building 3 follows building 0 after
        // 0.5 seconds, not 1.5.
        bot.Move([0, 1, 2, 3], target: 2);
        game.Buildings[1].ChangeOwner(PlayerType.Player);
        game.Run(1);

        Assert.Equal([game.Buildings[0], game.Buildings[3]], sends.Select(send => send.Source));
        Assert.Equal(0.5, sends[1].Time - sends[0].Time, 0.02);
    }

    [Fact]
    public void The_snapshot_holds_live_groups_where_they_are_and_leaves_out_those_of_other_stages()
    {
        using var game = TestGame.AtMenu(new GameOptions().WithIdleBots());
        game.StartBattle();
        var source = game.Level.GetPlayerStartBuilding();
        var target = Array.FindIndex(game.Buildings, building => building.Owner.IsBot());
        source.Population.SetStartAmount(4);
        source.SendTo(game.Buildings[target], target);
        game.Run(1);
        // A building outside the current stage takes part in a second group, which the snapshot
        // must report as an error and leave out.
        var stranger = game.All<Building>().Except(game.Buildings).First();
        FighterGroupsSystem.CreateNewGroup([Vector2.Zero, Vector2.One], 1, PlayerType.Player, stranger, source);
        game.ExpectError("Building not exist");

        var state = BotStateExtensions.GenerateStartState(game.Buildings);

        var group = Assert.Single(state.Groups.ToArray());
        Assert.Equal((PlayerType.Player, 4, target), (group.Owner, group.Amount, group.Target));
        // The group has moved for one second, so its path length equals the fighters' speed.
        Assert.Equal(source.FighterSpeed, state.Paths[0].AccumulatedLength, 0.01);
    }

    [Theory]
    [InlineData("captain", true)]
    [InlineData("warlord", true)]
    [InlineData("warlord", false)]
    public void A_calculation_that_outlasts_its_battle_or_level_sends_nothing(string preset, bool isStopped)
    {
        var workers = new HeldWorkers();
        using var game = TestGame.AtMenu(new GameOptions { Workers = workers }.WithBots(preset));
        // Calculations are held from before the battle until three steps after it was stopped or
        // its level replaced. Their results therefore arrive when there is no longer a battle for
        // them.
        workers.IsHolding = true;
        game.StartBattle();
        game.RunUntil(() => workers.Held.Count > 0);

        if (isStopped)
            game.Get<GameplayStateController>().StopWithLose();
        else
            game.Get<LevelSystem>().LoadLast();
        game.Step(3);
        workers.Release();
        game.Run(1);

        Assert.Empty(game.All<Fighter>());
    }

    [Fact]
    public void A_failed_calculation_is_logged_and_the_bot_goes_on()
    {
        using var game = TestGame.AtMenu(new GameOptions().WithIdleBots());
        game.StartBattle();
        var logic = new FailingOnce(game.Bots.Single());
        List<BotCommand> commands = [];
        logic.CommandGenerated += commands.Add;
        logic.SetLevelInfo(PlayerType.Second, game.Level);
        // The error is announced before Run, so it is already expected when the first calculation
        // throws.
        game.ExpectError(FailingOnce.Message);

        logic.Run();

        game.RunUntil(() => commands.Count > 0, timeout: 1);
    }

    [Fact]
    public void Seven_bots_think_on_real_threads_through_stops_and_level_changes()
    {
        // The thread pool lets seven calculations overlap with stops and level changes, in an
        // order that differs from run to run.
        var options = new GameOptions { Workers = TaskScheduler.Default, FrameTime = 0.05f }
            .WithContent("configs/levels-dev.json", SevenOpponents)
            .WithBots("warlord");
        using var game = new TestGame(options);
        StepUntil(() => game.IsOn("Menu"));
        var state = game.Get<GameplayStateController>();

        for (var round = 0; round < 5; round++)
        {
            // The handlers sit on this round's buildings only, and the old level is kept to
            // recognise when a new one has replaced it.
            var level = game.Level;
            HashSet<PlayerType> senders = [];
            foreach (var building in game.Buildings)
                building.FightersSent += (source, _) => senders.Add(source.Owner);
            Assert.Equal(7, game.Bots.Count);

            state.StartGame(0, 0);
            StepUntil(() => senders.Count >= 4);
            state.StopWithBreak();
            // Clearing after the stop means that any owner found later has sent fighters when the
            // battle was already over.
            senders.Clear();
            StepUntil(() => game.Level != level);
            game.Run(1);

            Assert.Empty(senders);
            Assert.Empty(game.All<Fighter>());
        }

        // Real workers take real time, so the wait is bounded by the wall clock and not by a number of frames.
        void StepUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
            () =>
            {
                game.Step();
                return condition();
            },
            TimeSpan.FromMinutes(1)));
    }

    /// <summary>
    /// Uses the real single-command logic and replaces only the calculation, so the handling of the
    /// exception is the production one.
    /// </summary>
    private sealed class FailingOnce(SceneComponent host)
        : SingleCommandLogic(new BotsRandom(1), new BotBehaviourConfig(), new BotPresetV3(), new Calculation(), host)
    {
        public const string Message = "The first thought fails.";

        private sealed class Calculation() : SingleCommandCalculation(new BotPresetV3(), duration: 1, step: 1)
        {
            private int _calls;

            /// <summary>
            /// The counter goes up before the throw, so the first call fails and later ones return
            /// true.
            /// </summary>
            protected override bool CanAttack(State state) => _calls++ > 0 ? true : throw new InvalidOperationException(Message);

            protected override bool CanAttackPlayer(State state) => true;

            /// <summary>
            /// Equal scores and rank 0 make the choice of command unimportant; the test only waits
            /// for one to arrive.
            /// </summary>
            protected override float CalculateCommandScore(BotCommand command, State startState, State endState) => 0;

            protected override int ChooseRank(int count) => 0;
        }
    }
}
