/*
 * Checks how a level is built from its JSON: who owns which start, which stage is in play, how
 * territories are coloured and how decorations are placed. Stages are written as words for their
 * spawns, which Sites turns into buildings, so buildings can be addressed by the order of the
 * words. Faulty stages are caught while content loads, before any battle exists.
 */
namespace Vorn.Tests.Battle;

public sealed class LevelTests
{
    [Theory]
    [InlineData("Player Bot Bot", "Player Second Third")]
    [InlineData("PlayerOrBot PlayerOrBot Bot", "Player Second Third")]
    [InlineData("PlayerButOnlyOnePoint PlayerButOnlyOnePoint Bot", "Neutral Player Second")]
    public void Starts_are_dealt_to_the_player_and_the_first_bots(string spawns, string owners)
    {
        using var game = TestGame.AtMenu(TestMap.Of(Sites(spawns)));

        // Sorting the owners leaves open which of two equal starts the player gets. Of two
        // PlayerButOnlyOnePoint starts one becomes the player's and the other neutral, whereas a
        // spare PlayerOrBot goes to an opponent.
        Assert.Equal(owners, string.Join(' ', game.Buildings.Select(building => building.Owner).Order()));
        Assert.Equal(PlayerType.Player, game.Level.GetPlayerStartBuilding().Owner);
    }

    [Theory]
    [InlineData("Bot Bot", "the player has no start")]
    [InlineData("Player Player Bot", "the player has two starts")]
    [InlineData("Player PlayerOrBot", "the player has two starts")]
    [InlineData("Player Bot Bot Bot Bot Bot Bot Bot Bot", "there are more starts than opponents")]
    public void A_stage_whose_starts_cannot_be_dealt_is_rejected_by_name(string spawns, string problem)
    {
        // The bad stage stands behind a valid one, so the message has to point at stages[1] and
        // not merely at the level.
        using var game = TestGame.Bare(options: TestMap.Of(TestMap.Duel, Sites(spawns)));

        var error = Assert.Throws<ContentException>(() => App.Content.Get<LevelTemplate>("level-01"));

        Assert.Contains($"levels/level-01.json: stages[1].buildings: {problem}", error.Message);
    }

    [Fact]
    public void Only_the_current_stage_is_in_play_and_only_its_player_building_is_ringed()
    {
        var stage = Sites("Player Bot");
        using var game = TestGame.AtMenu(TestMap.Of(stage, stage, stage)
            .Preparing(() => StoredSettings.SetInt("current_stage", 1)));
        var all = game.All<Building>().ToArray();

        game.StartBattle();

        // With stage 1 current, the buildings come in pairs: those of the stage already passed are
        // both the player's, the current pair is dealt out, and the pair still to come is neutral.
        Assert.Equal("Player Player Player Second Neutral Neutral", string.Join(' ', all.Select(building => building.Owner)));
        Assert.Equal(all[2..4], all.Where(building => building.IsActive));
        Assert.Equal(all[2..4], Showing<WorldText>());
        Assert.Equal([all[2]], Showing<OwnerIndicator>());

        // Members that exist but are switched off do not count, so this finds what is showing and
        // not what was merely created.
        IEnumerable<Building> Showing<T>() where T : SceneMember => all.Where(building => building.Object.GetAllInChildren<T>()
            .Any(member => member is SceneObject { IsActive: true } or SceneComponent { IsActiveAndEnabled: true }));
    }

    [Fact]
    public void A_territory_takes_its_owners_colour_and_deepens_with_the_garrison()
    {
        using var game = TestMap.Start(TestMap.Duel);
        var building = game.Buildings[2];
        var territory = building.Object.Parent!.GetAllInChildren<ShapeRenderer>().Single();
        var palette = game.Get<SkinManager>().GetSkinByPlayer(PlayerType.Player).ColorPalette;
        // Without arguments this empties the garrisons as well as stopping growth, which the check
        // for the empty colour relies on.
        game.Freeze();

        building.ChangeOwner(PlayerType.Player);
        game.Run(0.5f);
        Assert.Equal(palette.EmptyArea, territory.Color);
        // No frame runs before the next check, so the colour must follow the garrison at once.
        building.Population.Add(1000);
        Assert.Equal(palette.Area.Color, territory.Color);
    }

    [Fact]
    public void A_limited_decoration_stops_at_its_limit_and_a_spot_without_candidates_stays_empty()
    {
        var spots = "Dynamic Dynamic Center Dynamic".Split(' ')
            .Select(type => $$"""{ "type": "{{type}}", "position": [0, 0], "radius": 0 }""");
        using var game = TestGame.AtMenu(new GameOptions()
            .WithContent("levels/level-01.json", $$"""{ "spots": [{{string.Join(',', spots)}}] }""")
            .WithContent("configs/skins/styles/meadow.json", """
                { "spotObjects": [{ "sprite": "icons/star", "objectType": "Dynamic", "isLimitAmount": true, "limitAmount": 2 }] }
                """));

        // The first two Dynamic spots use up the limit of 2, the Center spot has no object of its
        // type, and the last Dynamic spot comes too late.
        Assert.Equal([1, 1, 0, 0], game.All<Spot>().Select(spot => spot.Children.Count));
    }

    private static string[] Sites(string spawns) =>
        [.. spawns.Split(' ').Select((spawn, index) => TestMap.Site(3 * index, 0, spawn))];
}
