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
}
