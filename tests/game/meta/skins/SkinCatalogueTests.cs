/*
 * Checks how SkinSystem reads, repairs and writes the player's stored skins, and that the colours
 * can be told apart. The first two tests put raw values into the settings before the game starts,
 * then compare what the catalogue made of them. The last one walks through the shipped skins and
 * asks SkinManager for their palettes.
 */
using _vorn.SkinSystem;
using Nerovan.SkinSystem;

namespace Vorn.Tests;

public class SkinCatalogueTests
{
    /// <summary>
    /// The second row lacks one id, the third holds an id that is not found, and the fourth has
    /// "dome" where the valid row has "orb". One bad part drops the whole choice, even the valid
    /// "castle", and the defaults are also written back to the settings.
    /// </summary>
    [Theory]
    [InlineData("castle orb green dunes", "castle orb green dunes")]
    [InlineData("castle orb green", "house dart blue meadow")]
    [InlineData("castle orb removed dunes", "house dart blue meadow")]
    [InlineData("castle dome green dunes", "house dart blue meadow")]
    public void A_stored_choice_holds_only_when_it_is_whole(string stored, string expected)
    {
        using var game = TestGame.AtMenu(
            new GameOptions().Preparing(() => PrefsExtensions.SetStringArray("current_skin", stored.Split(' '))));

        Assert.Equal(expected.Split(' '), game.Get<SkinSystem>().GetCurrent().Select(skin => skin.Id));
        Assert.Equal(expected.Split(' '), PrefsExtensions.GetStringArray("current_skin"));
    }

    [Fact]
    public void Flags_are_stored_in_their_format_and_an_unreadable_one_keeps_the_default()
    {
        using var game = TestGame.AtMenu(new GameOptions()
            .WithContent("configs/skins/colors/pink.json", """{ "isIgnorePrefs": true }""")
            .Preparing(() =>
            {
                // The junk part is skipped and the lower-case "true" is accepted, although the
                // game itself writes "True".
                StoredSettings.SetString("Skin_red", "junk|IsAvailable#true|");
                StoredSettings.SetInt("Skin__locked_red", 0);
                StoredSettings.SetString("Skin_pink", "IsAvailable#True|");
                StoredSettings.SetInt("Skin__locked_pink", 0);
                StoredSettings.SetString("Skin_green", "IsAvailable#perhaps|");
            }));
        game.ExpectError("perhaps");
        VornSkin Skin(string id) => (VornSkin)game.Get<SkinSystem>().GetSkinById(id);

        Assert.True(Skin("red") is { IsAvailable: true, IsLocked: false });
        // Pink has the same stored flags as an unlocked skin, but isIgnorePrefs keeps it
        // unavailable and locked.
        Assert.True(Skin("pink") is { IsAvailable: false, IsLocked: true });
        Assert.True(Skin("green").IsAvailable);

        Skin("lime").SetAvailable(true);
        Skin("lime").SetLocked(false);
        Assert.Equal("IsAvailable#True|", StoredSettings.GetString("Skin_lime"));
        // The lock has an integer key of its own. The default of -1 tells a stored 0 from a
        // missing value.
        Assert.Equal(0, StoredSettings.GetInt("Skin__locked_lime", -1));
    }

    [Fact]
    public void Every_colour_has_its_own_palette_in_every_style()
    {
        using var game = TestGame.AtMenu();
        var skins = game.Get<SkinSystem>().Find(default).ToList();

        // Palettes are compared within one style only, so two styles may share one.
        foreach (var style in skins.OfType<StyleSkin>())
            Assert.Distinct(skins.OfType<ColorSkin>().Select(color => game.Get<SkinManager>().GetColorBySkin(style, color)));
    }
}
