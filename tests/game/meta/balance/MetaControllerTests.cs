/*
 * Checks that the starting garrison of a bot is drawn around the player's progress, by sampling
 * MetaController over a balance of fixed numbers.
 */
namespace Vorn.Tests.Meta;

public class MetaControllerTests
{
    [Fact]
    public void Opponents_get_a_random_upgrade_level_that_follows_the_players_progress_but_not_on_the_first_level()
    {
        var options = MetaFixture.Options.WithContent(
            "configs/meta/bots-upgrades.json", """{ "botUpgrade": 0.5, "botRandomOffset": [-1, 2] }""");
        using var game = TestGame.AtMenu(options);
        var meta = game.Get<MetaController>();

        Assert.Equal([10], Garrisons(level: 1));
        // With a start of 10 and a gain of 1, these are the values of levels 3 to 5. A hundred
        // draws make a missed value very unlikely.
        Assert.Equal([12, 13, 14], Garrisons(level: 7));

        IEnumerable<float> Garrisons(int level) =>
            Enumerable.Range(0, 100).Select(_ => meta.GetBotStartPopulation(level)).Distinct().Order();
    }
}
