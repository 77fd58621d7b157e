/*
 * Drives the fifth generation's decision logic by hand and records each command it raises. The
 * Logic helper builds it for the Second side, with the game's only idle bot as host, and collects
 * CommandGenerated in a list. One test feeds plans in directly; the others call Run, step the game
 * and send fighters to provoke reactions. Timing carries the meaning, so the delays in each preset
 * and the lengths of the runs must be changed together.
 */
using Nerovan.Bots;
using Nerovan.Bots.BotV5;

namespace Vorn.Tests;

public sealed class BotLogicV5Tests
{
    [Fact]
    public void Commands_are_raised_when_due_and_only_a_reaction_of_no_less_weight_replaces_them()
    {
        using var game = TestGame.AtMenu(new GameOptions().WithIdleBots());
        var (logic, raised) = Logic(game, "");
        // The due time is taken from the clock at the moment of the call, and target only labels
        // the command.
        BotCommandModel Due(int target, float seconds, float weight) =>
            new(BotCommand.Wait with { Target = target }, weight, Time.Now + seconds);

        logic.CheckNewGeneratedCommands([Due(1, -1, 1), Due(2, 0, 1), Due(3, 1, 1), Due(4, 3, 1)], checkByWeight: false);
        Assert.Equal([1, 2], raised.Select(command => command.Target));

        // The first plan weighs 4 in all. A weight of 3.9 is refused although the two commands
        // still waiting weigh only 2, so those already raised count too. Command 6 with 4 is
        // accepted at 1.3 seconds, after command 3 went out and before command 4 was due.
        logic.CheckNewGeneratedCommands([Due(5, 0, 3.9f)], checkByWeight: true);
        game.Run(1.3f);
        logic.CheckNewGeneratedCommands([Due(6, 0, 4)], checkByWeight: true);
        game.Run(3);
        Assert.Equal([1, 2, 3, 6], raised.Select(command => command.Target));
    }

    [Fact]
    public void A_burst_of_enemy_sends_gets_one_reaction_after_the_last()
    {
        using var game = TestGame.AtMenu(new GameOptions().WithIdleBots());
        game.StartBattle();
        // Waits of 99 seconds keep periodic decisions out. The two delays of 0.5 put the reaction
        // 1 second after the last enemy send.
        var (logic, raised) = Logic(game, """
            "waitTimeBeforeFirstDecisions": [99, 99], "waitTimeBetweenDecisions": [99, 99],
            "delayBeforeReactToPlayersMovements": [0.5, 0.5], "delayToReactToPlayersMovements": [0.5, 0.5]
            """);
        var neutral = Array.FindIndex(game.Buildings, building => building.Owner == PlayerType.Neutral);
        logic.Run();
        game.Step();

        // Enemy sends come at 0 and 0.7, so the reaction is due at 1.7: after the check at 1.4 and
        // before the one at 2.1. The third send is the logic's own side; if it restarted the wait,
        // nothing would be raised until 2.4.
        foreach (var sender in new[] { PlayerType.Player, PlayerType.Player, PlayerType.Second })
        {
            Assert.Empty(raised);
            game.BuildingsOf(sender).First().SendTo(game.Buildings[neutral], neutral);
            game.Run(0.7f);
        }

        Assert.Single(raised);
        game.Run(2);
        Assert.Single(raised);
    }

    [Fact]
    public void Neither_a_decision_nor_a_reaction_comes_before_the_start_delay_or_after_a_stop()
    {
        using var game = TestGame.AtMenu(new GameOptions().WithIdleBots());
        game.StartBattle();
        // The pause of 9 seconds keeps a second periodic decision out of the run.
        var (logic, raised) = Logic(game, """ "waitTimeBetweenDecisions": [9, 9] """, """ "startCalculationDelay": [2, 2] """);
        logic.Run();
        game.Step();

        SendFromThePlayer(game);
        game.Run(1.9f);
        Assert.Empty(raised);

        game.Run(0.2f);
        Assert.Single(raised);

        logic.Stop();
        SendFromThePlayer(game);
        game.Run(1);
        Assert.Single(raised);
    }

    [Fact]
    public void A_periodic_plan_that_a_reaction_overtook_is_dropped()
    {
        var workers = new HeldWorkers { IsHolding = true };
        using var game = TestGame.AtMenu(new GameOptions { Workers = workers }.WithIdleBots());
        game.StartBattle();
        var (logic, raised) = Logic(game, """
            "waitTimeBeforeFirstDecisions": [1, 1], "waitTimeBetweenDecisions": [5, 5]
            """);
        logic.Run();
        game.RunUntil(() => workers.Held.Count == 1, timeout: 2);
        var periodic = workers.Held[0];

        SendFromThePlayer(game);
        game.RunUntil(() => workers.Held.Count == 2, timeout: 1);
        // Only the reaction is let through first. The older periodic calculation then finishes
        // late, and its result must raise nothing.
        workers.Release(workers.Held.Single(task => task != periodic));
        game.RunUntil(() => raised.Count == 1, timeout: 1);

        workers.Release();
        game.Run(2);
        Assert.Single(raised);
    }

    private static void SendFromThePlayer(TestGame game)
    {
        var neutral = Array.FindIndex(game.Buildings, building => building.Owner == PlayerType.Neutral);
        game.BuildingsOf(PlayerType.Player).First().SendTo(game.Buildings[neutral], neutral);
    }

    private static (BotLogicV5 Logic, List<BotCommand> Raised) Logic(TestGame game, string preset, string behaviour = "")
    {
        var random = new BotsRandom(1);
        var data = new BotPresetV5Data(Field.Preset<BotPresetV5>(preset), random);
        var logic = new BotLogicV5(random, Field.Preset<BotBehaviourConfig>(behaviour), data, game.Bots.Single());
        List<BotCommand> raised = [];
        logic.CommandGenerated += raised.Add;
        logic.SetLevelInfo(PlayerType.Second, game.Level);
        return (logic, raised);
    }
}
