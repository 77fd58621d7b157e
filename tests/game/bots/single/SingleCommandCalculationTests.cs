/*
 * Checks the single command that the third and fourth generations choose on small fields. Each
 * test builds a calculation from a seeded generator and a partial JSON preset, asks it through
 * Field.Ask and compares the described result. Wait is the answer when nothing qualifies, so the
 * cases sit on both sides of a threshold or limit.
 */
using Nerovan.Bots;
using Nerovan.Bots.V3;
using Nerovan.Bots.V4;
using static PlayerType;
using static Vorn.Tests.Field;

namespace Vorn.Tests;

public sealed class SingleCommandCalculationTests
{
    [Theory]
    [InlineData("", "Attack_Neutral 1>2")]
    [InlineData(""" "commandInDecisionOrder": [1, 1] """, "Attack_Player 1>0")]
    [InlineData(""" "commandInDecisionOrder": [7, 9] """, "Wait")]
    [InlineData(""" "commandInDecisionOrder": [1, 1], "alivePlayerBuildingsLimit": 1 """, "Wait")]
    [InlineData(""" "alivePlayerBuildingsLimit": 1 """, "Attack_Neutral 1>2")]
    [InlineData(""" "alivePlayerBuildingsLimit": 2 """, "Wait")]
    public void V3_prefers_neutrals_picks_by_rank_and_spares_a_weak_player(string preset, string expected)
    {
        // Rank counts from 0, so [1, 1] takes the second choice and [7, 9] runs past the list. The
        // player owns one building: a limit of 1 rules out attacking it, and a limit of 2 stops
        // the neutral attack as well.
        var field = new Field((Player, 0), (Me, 20), (Neutral, 4));

        var command = field.Ask(new BotCalculationLogicV3(new BotsRandom(1), Preset<BotPresetV3>(preset)));

        Assert.Equal(expected, Describe(command));
    }

    [Theory]
    [InlineData(149, "", "Wait")]
    [InlineData(150, "", "Attack_Player 0>1")]
    [InlineData(150, """, "useCapturedBuildingsLimit": true, "aliveBuildingsLimit": 0, "alivePlayerBuildingsLimit": 1""", "Wait")]
    [InlineData(150, """, "useCapturedBuildingsLimit": true, "aliveBuildingsLimit": 1, "alivePlayerBuildingsLimit": 0""", "Wait")]
    public void V4_attacks_an_owner_only_with_its_advantage_and_within_its_limits(float garrison, string limits, string expected)
    {
        // An advantage of 0.5 over 100 fighters needs 150, and exactly 150 is enough. In the last
        // two cases the garrison would do, so the Wait comes from the limits.
        var preset = Preset<BotPresetV4>($""" "traceDuration": 20, "fightersAdvantagePercents": [0.5, 0.5, 9]{limits}""");

        var command = new Field((Me, garrison), (Player, 100)).Ask(new BotCalculationLogicV4(new BotsRandom(1), preset));

        Assert.Equal(expected, Describe(command));
    }

    [Fact]
    public void A_lone_advantage_loads_and_serves_the_first_opponent_whatever_it_draws()
    {
        var preset = Preset<BotPresetV4>(""" "traceDuration": 20, "fightersAdvantagePercents": [0.5] """);

        // The eight seeds vary the draws, and each calculation is asked on both sides of the
        // threshold.
        Assert.All(Enumerable.Range(0, 8), seed =>
        {
            var calculation = new BotCalculationLogicV4(new BotsRandom(seed), preset);
            Assert.Equal("Wait", Describe(new Field((Me, 149), (Player, 100)).Ask(calculation)));
            Assert.Equal("Attack_Player 0>1", Describe(new Field((Me, 150), (Player, 100)).Ask(calculation)));
        });
    }

    [Fact]
    public void V4_takes_the_nearer_of_two_equal_prizes()
    {
        // Both neutrals hold 3, but building 0 comes first in order; picking 3 shows that distance
        // decided.
        var field = new Field((Neutral, 3), (Player, 90), (Me, 10), (Neutral, 3));
        var preset = Preset<BotPresetV4>(""" "forcesBalanceFactor": 0 """);

        Assert.Equal("Attack_Neutral 2>3", Describe(field.Ask(new BotCalculationLogicV4(new BotsRandom(1), preset))));
    }

    [Fact]
    public void A_bot_with_32_buildings_still_decides_and_gangs_up()
    {
        // An int shift of 1 << 32 wraps to 1, so counting source groups that way would break at
        // this size. One garrison of 20 is below the player's 25, while two make 40.
        var field = new Field([(Player, 25), .. Enumerable.Repeat((Me, 20f), 32)]);
        var preset = Preset<BotPresetV3>(""" "maxBuildingsMove": 2, "forcesBalanceFactor": 0 """);

        var command = field.Ask(new BotCalculationLogicV3(new BotsRandom(1), preset));

        Assert.Equal((ECommandType.Attack_Player, 2), (command.Type, command.Sources?.Length));
    }
}
