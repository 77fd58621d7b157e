/*
 * Checks the battle model that bots use to look ahead, one rule at a time. Simulate loads a Field
 * into a Simulation for the Me side; a test then issues a command or alters a value, advances the
 * time and reads groups and buildings. Each caller disposes the simulation it gets.
 */
using Nerovan.Bots;
using Nerovan.Bots.Extensions;
using Nerovan.Bots.V3;
using static PlayerType;
using static Vorn.Tests.Field;

namespace Vorn.Tests;

public sealed class SimulationTests
{
    private static readonly BotCommand s_attack = new(ECommandType.Attack_Neutral, [0], 1);

    [Theory]
    [InlineData(4, 0, 4)]
    [InlineData(7, 2, 7)]
    [InlineData(30, 5, 10)]
    public void The_first_wave_is_what_exceeds_five_and_five_follow_each_step(float garrison, float first, float afterStep)
    {
        // The first wave is the garrison above five, but at most five: 7 gives 2, 30 gives 5 and 4
        // gives none. The next step adds up to five more, so 4 leaves whole and 30 has sent 10.
        using var simulation = Simulate(new Field((Me, garrison), (Neutral, 5)));

        simulation.Move(s_attack);
        Assert.Equal((first, garrison - first), (simulation.Groups[0].Amount, simulation.Buildings[0].CurrentPopulation));

        simulation.TraceState(0.5f);
        Assert.Equal(afterStep, simulation.Groups[0].Amount);
    }

    [Fact]
    public void A_building_holds_at_zero_and_falls_to_the_next_wave_taking_on_its_captors_growth()
    {
        using var simulation = Simulate(new Field((Me, 0), (Neutral, 5)).Sending(0, 1, 8));

        // Five of the 8 fighters bring the garrison of 5 to exactly 0, which does not change the
        // owner. The other 3 land in the next step, take the building and remain as its
        // population.
        simulation.TraceState(2);
        Assert.Equal((Neutral, 0, 0), Describe(simulation.Buildings[1]));

        simulation.TraceState(0.5f);
        Assert.Equal((Me, 3, 1), Describe(simulation.Buildings[1]));

        static (PlayerType, float, float) Describe(BuildingModel model) =>
            (model.Owner, model.CurrentPopulation, model.SpawnRate);
    }

    [Theory]
    [InlineData(10, -10, 10.5)]
    [InlineData(10, 0.3, 10.2)]
    [InlineData(Limit + 20, -10, Limit)]
    public void Growth_pauses_after_traffic_and_is_cut_at_the_limit(float garrison, float touched, float expected)
    {
        using var simulation = Simulate(new Field((Me, garrison)));
        // Growth is 1 a second and counts only from the last action: touched at 0.3, a step to 0.5
        // adds 0.2. A garrison above the limit is cut down to it.
        simulation.Buildings[0].LastActionTimestamp = touched;

        simulation.TraceState(0.5f);

        Assert.Equal(expected, simulation.Buildings[0].CurrentPopulation, 1e-4);
    }

    [Theory]
    [InlineData(6, 1.5)]
    [InlineData(1, State.NOT_DEFINED)]
    public void Only_the_commands_own_fighters_count_as_its_arrival(float horizon, float reach)
    {
        var field = new Field((Me, 10), (Neutral, 50)).Sending(0, 1, 3);
        using var simulation = Simulate(field);
        var start = new State();
        // The 3 fighters already on their way get a head start, so counting them would report an
        // earlier time than 1.5. The state is saved afterwards to include it.
        simulation.Paths[0].Advance(2);
        simulation.SaveTo(start);

        var end = simulation.Foresee(start, s_attack, horizon, 0.5f);

        Assert.Equal((reach, horizon + 0.5f), (end.TargetReachTime, end.Timestamp));
    }

    [Theory]
    [InlineData("false", 8)]
    [InlineData("true", 5)]
    public void Meeting_groups_cost_only_the_enemy_and_only_if_the_preset_says_so(string isConsidered, float enemiesLeft)
    {
        var field = new Field((Me, 0), (Player, 0)).Sending(0, 1, 3).Sending(1, 0, 8);
        using var simulation = Simulate(field, $"\"isConsiderGroupToGroupIntersection\": {isConsidered}");

        simulation.TraceState(0.5f);
        Assert.Equal(8, simulation.Groups[1].Amount);

        // The groups meet in the second step. With the option on, the enemy's 8 lose 3, while the
        // own group keeps all its 3.
        simulation.TraceState(0.5f);
        Assert.Equal((3, enemiesLeft), (simulation.Groups[0].Amount, simulation.Groups[1].Amount));
    }

    private static Simulation Simulate(Field field, string preset = "")
    {
        var simulation = new Simulation(Me, field.Stage, Preset<BotPresetV3>(preset), field.State.BuildingsCount);
        simulation.Load(field.State);
        return simulation;
    }
}
