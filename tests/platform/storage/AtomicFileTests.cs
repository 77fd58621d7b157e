/*
 * Checks what AtomicFile and KeptFile leave on disk when a file is damaged, cannot be replaced or
 * has a folder in its way. Each test plants the obstacle in its own temporary folder, makes the
 * call, then reads back the file, its previous version, the ".tmp" name and the numbered
 * ".unreadable-" names.
 */
using Vorn.Headless.Soak;

namespace Vorn.Tests;

public sealed class AtomicFileTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void A_file_damaged_again_is_set_aside_beside_the_first_one()
    {
        var path = Path.Combine(_temp.Path, "settings.json");

        // ToList runs both rounds here, once. Left lazy, each assertion below would write and set
        // aside the files again, giving further numbers.
        var asides = new[] { "first", "second" }.Select(contents =>
        {
            File.WriteAllText(path, contents);
            return AtomicFile.SetAside(path);
        }).ToList();

        Assert.Equal([$"{path}.unreadable-1", $"{path}.unreadable-2"], asides);
        Assert.Equal(["first", "second"], asides.Select(File.ReadAllText));
        Assert.False(File.Exists(path));
    }

    /// <summary>The version before may not be replaced, as when it is immutable, which only root can make it.</summary>
    [AsRootFact]
    public void A_write_that_cannot_put_its_file_in_place_leaves_the_old_file_and_no_temporary()
    {
        var path = Path.Combine(_temp.Path, "pvp_enemies.json");
        File.WriteAllText(path, "old");
        var previous = KeptFile.PreviousOf(path);
        File.WriteAllText(previous, "older");

        // With the previous version locked in place, "old" cannot take its name, so the write must
        // throw before "new" replaces anything.
        using (Planting.Unwritable(previous))
            Assert.ThrowsAny<IOException>(() => KeptFile.Write(path, "new"u8, durable: false));

        Assert.Equal("old", File.ReadAllText(path));
        Assert.False(Path.Exists(path + ".tmp"));
    }

    /// <summary>A folder cannot be replaced by a file, so one at any name that a write takes would stop every write.</summary>
    [Theory]
    [InlineData("pvp_enemies.json")]
    [InlineData("pvp_enemies.previous.json")]
    [InlineData("pvp_enemies.json.tmp")]
    public void A_folder_at_a_name_that_a_write_takes_is_set_aside_and_the_write_goes_on(string name)
    {
        using var run = new RunScope();
        var path = Path.Combine(_temp.Path, "pvp_enemies.json");
        File.WriteAllText(path, "old");
        var folder = Path.Combine(_temp.Path, name);
        // A folder cannot be created at a name that a file holds.
        if (name == "pvp_enemies.json")
            File.Delete(path);
        // The inner folder shows later that the planted one was moved with its contents, not
        // emptied or made anew.
        Directory.CreateDirectory(Path.Combine(folder, "someone's"));

        KeptFile.Write(path, "new"u8, durable: false);

        Assert.Equal("new", File.ReadAllText(path));
        Assert.True(Directory.Exists(Path.Combine(folder + ".unreadable-1", "someone's")));
        // A folder at the path itself leaves no old file to keep, so no previous version is
        // expected; otherwise "old" becomes it.
        Assert.Equal(name == "pvp_enemies.json" ? [] : ["old"], Directory.GetFiles(_temp.Path, "*.previous.json").Select(File.ReadAllText));
        Assert.False(Path.Exists(path + ".tmp"));
    }
}
