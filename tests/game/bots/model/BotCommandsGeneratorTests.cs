/*
 * Checks the exact order in which candidate commands come out for one fixed field of five
 * buildings, compared as the text that Describe makes of each.
 */
using Nerovan.Bots;
using static PlayerType;
using static Vorn.Tests.Field;

namespace Vorn.Tests;

public sealed class BotCommandsGeneratorTests
{
    [Theory]
    [InlineData(
        ECommandType.All,
        "Wait, Defence 0>2, Defence 2>0, Attack_Player 0+2>3, Attack_Neutral 0+2>4, "
        + "Attack_Player 2>3, Attack_Player 0>3, Attack_Neutral 2>4, Attack_Neutral 0>4")]
    [InlineData(ECommandType.Attack_Neutral, "Attack_Neutral 0+2>4, Attack_Neutral 2>4, Attack_Neutral 0>4")]
    public void Candidates_come_in_the_order_that_settles_ties_and_skip_empty_buildings(ECommandType available, string expected)
    {
        // Building 1 holds 0.5 and appears in no expected command, while building 2 with exactly 1
        // does.
        var field = new Field((Me, 5), (Me, 0.5f), (Me, 1), (Player, 5), (Neutral, 5));
        List<BotCommand> commands = [];

        BotCommandsGenerator.GeneratePossibleCommands(commands, field.State, Me, maxSourceCount: 3, available);

        Assert.Equal(expected, string.Join(", ", commands.Select(Describe)));
    }
}
