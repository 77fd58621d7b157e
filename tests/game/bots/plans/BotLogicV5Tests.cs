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
        BotCommandModel Due(int target, float seconds, float weight) =>
            new(BotCommand.Wait with { Target = target }, weight, Time.Now + seconds);

        logic.CheckNewGeneratedCommands([Due(1, -1, 1), Due(2, 0, 1), Due(3, 1, 1), Due(4, 3, 1)], checkByWeight: false);
        Assert.Equal([1, 2], raised.Select(command => command.Target));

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
        var (logic, raised) = Logic(game, """
            "waitTimeBeforeFirstDecisions": [99, 99], "waitTimeBetweenDecisions": [99, 99],
            "delayBeforeReactToPlayersMovements": [0.5, 0.5], "delayToReactToPlayersMovements": [0.5, 0.5]
            """);
        var neutral = Array.FindIndex(game.Buildings, building => building.Owner == PlayerType.Neutral);
        logic.Run();
        game.Step();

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

    private static (BotLogicV5 Logic, List<BotCommand> Raised) Logic(TestGame game, string preset)
    {
        var random = new BotsRandom(1);
        var data = new BotPresetV5Data(Field.Preset<BotPresetV5>(preset), random);
        var logic = new BotLogicV5(random, new BotBehaviourConfig(), data, game.Bots.Single());
        List<BotCommand> raised = [];
        logic.CommandGenerated += raised.Add;
        logic.SetLevelInfo(PlayerType.Second, game.Level);
        return (logic, raised);
    }
}
