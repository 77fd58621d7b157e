/*
 * Runs the checks of DamageCheck against a game whose settings, files or data folder are damaged.
 * The theories name a kind of damage or place, and the tests turn it into the whole set that is
 * hit together. Where progress must survive, the previous versions of kept files are left out,
 * since they are what the game can recover from.
 */
using Vorn.Headless.Soak;

namespace Vorn.Tests.Soak;

/// <summary>Spoils everything at once, where the soak tool takes each setting and file in turn.</summary>
public class DamagedDataTests
{
    [Theory]
    [InlineData("of the wrong type")]
    [InlineData("negative")]
    [InlineData("highest")]
    [InlineData("not a number")]
    [InlineData("a text for a number")]
    [InlineData("a null for a value")]
    [InlineData("a fraction for a whole number")]
    [InlineData("a table for a value")]
    [InlineData("beyond its type")]
    public void The_game_is_playable_with_spoiled_settings(string damage) =>
        Assert.True(DamageCheck.SpoilSettings(Named(damage), [.. DamageCheck.Keys]));

    /// <summary>
    /// With both versions of a kept file spoiled there would be nothing whole to go back to, so
    /// PreviousOf takes the older ones off the list.
    /// </summary>
    [Theory]
    [InlineData("truncated")]
    [InlineData("with null members")]
    [InlineData("a text for a number")]
    [InlineData("a null for a value")]
    [InlineData("a fraction for a whole number")]
    [InlineData("a table for a value")]
    [InlineData("beyond its type")]
    [InlineData("with a member repeated")]
    public void Spoiled_files_cost_no_progress(string damage) => Assert.True(DamageCheck.SpoilFiles(
        Named(damage), [.. DamageCheck.Files.Except(DamageCheck.KeptFiles.Select(KeptFile.PreviousOf))]));

    /// <summary>
    /// The test looks at no result, so it fails by an exception from the check.
    /// </summary>
    [Fact]
    public void The_game_is_playable_on_a_disk_that_refuses_writes() => DamageCheck.RefuseWrites();

    [Theory]
    [InlineData("every file", false)]
    [InlineData("every file", true)]
    [InlineData("every folder", false)]
    [InlineData("every folder", true)]
    public void Planted_links_are_never_followed_and_cost_no_progress(string places, bool toNothing) =>
        DamageCheck.PlantLinks(toNothing, [.. places == "every folder"
            ? DamageCheck.LinkPlaces.Where(place => !Path.HasExtension(place) && !place.StartsWith('.'))
            : DamageCheck.LinkPlaces.Where(place => Path.HasExtension(place) && !place.Contains(".previous."))]);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Second_names_of_other_files_and_pipes_are_never_written_nor_waited_on_and_cost_no_progress(bool isPipe) =>
        DamageCheck.PlantOthers(isPipe, [.. DamageCheck.OpenPlaces.Where(place => !place.Contains(".previous."))]);

    [Fact]
    public void A_data_folder_swapped_for_a_link_during_play_is_still_the_one_written() => DamageCheck.SwapFolder();

    [Fact]
    public void A_data_folder_deleted_during_play_is_made_again_whole() => DamageCheck.DeleteFolder();

    [SmallDiskFact]
    public void A_disk_that_fills_during_play_and_is_freed_costs_only_what_it_refused() => Assert.True(DamageCheck.FillDisk(40));

    /// <summary>
    /// Single throws when no damage, or more than one, has the name, so a misspelt case fails
    /// instead of testing nothing.
    /// </summary>
    private static Damage Named(string name) => Damage.All.Single(damage => damage.Name == name);
}
