/*
 * Checks the fifth generation's planning without running a battle. A test lays out a small Field,
 * builds a seeded calculation from a JSON preset through Calculation, and compares the returned
 * command models as text, time or weight. Two tests go past the planning and call the trimming of
 * candidates and the choice of the main enemy directly.
 */
using Nerovan.Bots;
using Nerovan.Bots.BotV5;
using static PlayerType;
using static Vorn.Tests.Field;

namespace Vorn.Tests;

public sealed class BotCalculationLogicV5Tests
{
    /// <summary>
    /// These are JSON members without outer braces, so a test can append its own after a comma.
    /// Buildings weigh 1 against 0.1 for forces.
    /// </summary>
    private const string WantsBuildings = """
        "maxBuildingsMove": 1, "maxCommandsCombinations": [99, 99], "traceDuration": [8, 8], "stepDuration": [0.5, 0.5],
        "myBalanceFactor": {
          "forcesBalanceFactor": [0.1, 0.1], "buildingsBalanceFactor": [1, 1], "spawnBalanceFactor": [0, 0]
        },
        "commandFactors": [{ "commandType": "Wait", "factor": [0.05, 0.05] }]
        """;

    [Fact]
    public void A_plan_builds_on_its_earlier_commands_and_spaces_them()
    {
        // Each garrison of 8 has a weak neutral beside it. Repeating 1>0 as the second command
        // would mean that it was chosen without the first one's effect.
        var field = new Field((Neutral, 3), (Me, 8), (Player, 90), (Me, 8), (Neutral, 4));

        var plan = field.Ask(
            Calculation(WantsBuildings + """, "commandsToGenerate": [3, 3], "delayBetweenCommands": [0.5, 0.5]"""));

        Assert.Equal(["Attack_Neutral 1>0", "Attack_Neutral 3>4", "Wait"], plan.Select(model => Describe(model.BotCommand)));
        Assert.Equal([100, 100.5f, 101], plan.Select(model => model.InvokeTime));
    }

    [Fact]
    public void It_reinforces_a_building_that_would_fall()
    {
        // Fifteen hostile fighters are on their way to a garrison of 2.
        var field = new Field((Me, 20), (Me, 2), (Neutral, 90), (Player, 90)).Sending(3, 1, 15);

        Assert.Equal("Defence 0>1", Describe(field.Ask(Calculation(WantsBuildings)).Single().BotCommand));
    }

    [Fact]
    public void A_capture_that_leaves_no_forces_at_all_is_still_worth_its_building()
    {
        // Nothing grows under a cap of 0, so the future without a command holds no forces.
        var field = new Field((Me, 10), (Neutral, 0));
        var state = field.State;
        state.SetBuildings([.. state.Buildings.ToArray().Select(building => building with { SpawnLimit = 0 })]);
        var calculation = Calculation(WantsBuildings);
        // The altered state goes straight to Calculate, which takes no owner, so the side is set
        // here first.
        calculation.SetLevelInfo(Me, []);

        var model = calculation.Calculate(field.Stage, state).Single();

        Assert.Equal(("Attack_Neutral 0>1", 0.5f), (Describe(model.BotCommand), model.Weight));
    }

    [Theory]
    [InlineData(0, new[] { 9 })]
    [InlineData(2, new[] { 0, 1, 9 })]
    [InlineData(10, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    public void The_cap_keeps_the_first_candidates_and_the_last(int cap, int[] kept)
    {
        // Target serves as a label for the original position. The last candidate comes on top of
        // the cap: a cap of 2 leaves three.
        var commands = Enumerable.Range(0, 10).Select(target => BotCommand.Wait with { Target = target }).ToList();

        Calculation($""" "maxCommandsCombinations": [{cap}, {cap}] """).ValidateCommands(commands);

        Assert.Equal(kept, commands.Select(command => command.Target));
    }

    [Theory]
    [InlineData(10, 0, Player)]
    [InlineData(10, 1, Third)]
    [InlineData(12, 1, Neutral)]
    public void The_main_enemy_is_the_first_with_the_most_forces(float neutrals, float inFlight, PlayerType expected)
    {
        // Fighters in flight count for their owner: 10 + 1 makes Third pass Player, but not a
        // neutral total of 12. The asker's own 99 is left out.
        var field = new Field((Me, 99), (Player, 10), (Third, 10), (Neutral, neutrals)).Sending(2, 0, inFlight);

        Assert.Equal(expected, BotCalculationLogicV5.GetLeader(field.State, Me));
    }

    private static BotCalculationLogicV5 Calculation(string preset)
    {
        var random = new BotsRandom(1);
        return new BotCalculationLogicV5(random, new BotPresetV5Data(Preset<BotPresetV5>(preset), random));
    }
}
