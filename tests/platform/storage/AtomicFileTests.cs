namespace Vorn.Tests;

public sealed class AtomicFileTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void A_file_damaged_again_is_set_aside_beside_the_first_one()
    {
        var path = Path.Combine(_temp.Path, "settings.json");

        var asides = new[] { "first", "second" }.Select(contents =>
        {
            File.WriteAllText(path, contents);
            return AtomicFile.SetAside(path);
        }).ToList();

        Assert.Equal([$"{path}.unreadable-1", $"{path}.unreadable-2"], asides);
        Assert.Equal(["first", "second"], asides.Select(File.ReadAllText));
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void A_write_that_cannot_put_its_file_in_place_leaves_the_old_file_and_no_temporary()
    {
        var path = Path.Combine(_temp.Path, "pvp_enemies.json");
        File.WriteAllText(path, "old");
        var previous = KeptFile.PreviousOf(path);
        Directory.CreateDirectory(Path.Combine(previous, "in the way"));

        Assert.ThrowsAny<IOException>(() => KeptFile.Write(path, "new"u8, durable: false));

        Assert.Equal("old", File.ReadAllText(path));
        Assert.False(Path.Exists(path + ".tmp"));
    }
}
