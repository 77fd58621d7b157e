/*
 * Checks that reward rules hand out the right skins, both with the shipped rules and with one
 * written for the test. Draw runs a rule through RewardExtractor and returns the skins it gave. A
 * draw does not make a skin available, so a test that draws repeatedly has to do that itself
 * before the next draw.
 */
using _vorn.SkinSystem;
using Nerovan.SkinSystem;

namespace Vorn.Tests;

public class RewardExtractorTests
{
    [Fact]
    public void The_box_and_the_leagues_give_every_hidden_skin_once()
    {
        using var game = TestGame.AtMenu();
        var catalogue = game.Get<SkinSystem>();
        var hidden = catalogue.Find(new Filter(Availability.NotAvailable)).ToList();
        var won = new List<Skin>();

        // The loop ends when the box has nothing left to give. The bound on the count stops it if
        // the box keeps repeating skins, and the comparison of ids below then fails.
        while (won.Count <= hidden.Count && Draw(game, "box-reward", takeRandom: true) is [var skin])
        {
            skin.SetAvailable(true);
            won.Add(skin);
        }

        won.AddRange(Draw(game, "league-rewards", takeRandom: false));
        Assert.Equal(hidden.Select(skin => skin.Id).Order(), won.Select(skin => skin.Id).Order());
    }

    [Fact]
    public void A_rule_takes_the_first_skin_within_the_players_level_and_nothing_for_an_empty_entry()
    {
        using var game = TestGame.AtMenu(new GameOptions()
            .WithContent("configs/skins/colors/red.json", """{ "playerLevelUnlock": 2 }""")
            .WithContent("configs/rewards/box-reward.json", """
                {
                  "bundles": [
                    { "dropTables": [{ "weight": 1, "reward": { "type": "None" } }] },
                    { "dropTables": [{ "weight": 1 }] },
                    { "dropTables": [{
                      "weight": 1,
                      "reward": { "type": "Skin", "filter": { "groups": ["box", "color"], "filterByLevel": true } }
                    }] }
                  ]
                }
                """));

        // The first two entries add nothing, and the filter by level has to pass over red, which
        // was raised to level 2.
        Assert.Equal("yellow", Assert.IsType<ColorSkin>(Assert.Single(Draw(game, "box-reward", takeRandom: false))).Id);
    }

    /// <summary>
    /// The cast throws on a reward that is not a skin, so such a reward fails the test.
    /// </summary>
    private static List<Skin> Draw(TestGame game, string rule, bool takeRandom)
    {
        var rewards = new List<Reward>();
        game.Get<RewardExtractor>().GenerateReward(rewards, App.Content.Get<RewardRule>(rule), takeRandom);
        return [.. rewards.Cast<SkinReward>().Select(reward => reward.Skin)];
    }
}
