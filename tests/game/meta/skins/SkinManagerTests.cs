/*
 * Checks how SkinManager dresses the sides of a battle. SelectSkins draws the outfits anew and
 * GetSkinByPlayer reads the current draw, so the tests repeat the pair twenty times to catch an
 * unlucky draw. The developer asset is tested without a call to SelectSkins, straight from the
 * menu.
 */
namespace Vorn.Tests;

public class SkinManagerTests
{
    /// <summary>
    /// The filter relies on the order of the enum: owners below Second, the player among them, are
    /// left out.
    /// </summary>
    private static readonly PlayerType[] s_bots = [.. Enum.GetValues<PlayerType>().Where(owner => owner >= PlayerType.Second)];

    [Fact]
    public void Early_bots_wear_the_defaults_and_no_two_sides_share_a_colour()
    {
        using var game = TestGame.AtMenu();
        var manager = game.Get<SkinManager>();

        for (var draw = 0; draw < 20; draw++)
        {
            manager.SelectSkins();
            var sides = Enum.GetValues<PlayerType>().Select(manager.GetSkinByPlayer).ToList();

            Assert.Distinct(sides.Select(side => side.ColorPalette));
            Assert.All(sides, side => Assert.Equal(("house", "dart"), (side.BuildingSkin?.Id, side.FighterSkin?.Id)));
            Assert.Equal("red", manager.GetSkinByPlayer(PlayerType.Second).ColorSkin?.Id);
        }
    }

    /// <summary>
    /// Levels 12 and 13 stand on the two sides of the limit. The player's own building is part of
    /// the comparison, so a bot may not copy it up to level 12 either.
    /// </summary>
    [Theory]
    [InlineData(6, true)]
    [InlineData(12, true)]
    [InlineData(13, false)]
    public void Bots_wear_what_their_level_allows_and_differ_up_to_level_12(int level, bool areUnique)
    {
        using var game = TestGame.AtMenu(new GameOptions().Preparing(() => StoredSettings.SetInt("absolute-level-num", level)));
        var manager = game.Get<SkinManager>();
        var wasRepeated = false;

        for (var draw = 0; draw < 20; draw++)
        {
            manager.SelectSkins();
            var buildings = s_bots.Append(PlayerType.Player)
                .Select(owner => manager.GetSkinByPlayer(owner).BuildingSkin!).ToList();

            Assert.All(buildings, skin => Assert.True(skin.EnemyLevelUnlock <= level));
            // One repeat in any draw is enough to set this for good. Up to level 12 all twenty
            // draws must be free of repeats, while at level 13 at least one draw must have a
            // repeat.
            wasRepeated |= buildings.Distinct().Count() < buildings.Count;
        }

        Assert.Equal(areUnique, !wasRepeated);
    }

    [Fact]
    public void The_developer_asset_forces_a_style_and_an_owners_skins()
    {
        using var game = TestGame.AtMenu(new GameOptions().WithContent("configs/skins/developer-skins.json", """
            {
              "isEnabled": true, "styleSkin": "ember",
              "skinsConfigs": [{ "isEnabled": true, "playerId": "Third", "buildingSkin": "rocket", "colorSkin": "plum" }]
            }
            """));

        var third = game.Get<SkinManager>().GetSkinByPlayer(PlayerType.Third);

        // The asset names no fighter for Third, so the default "dart" stays beside the forced
        // rocket.
        Assert.Equal(("rocket", "dart"), (third.BuildingSkin?.Id, third.FighterSkin?.Id));
        // The palette depends on both the style and the colour, so this value shows that "ember"
        // and "plum" were both applied.
        Assert.Equal(Color.Rgb(0x7F1B52), third.ColorPalette.Area.Color);
    }
}
