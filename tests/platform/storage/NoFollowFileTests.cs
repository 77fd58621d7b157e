namespace Vorn.Tests;

public sealed class NoFollowFileTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    private string Journal => Path.Combine(_temp.Path, "journal");

    private string Elsewhere => Path.Combine(_temp.Path, "elsewhere");

    [Theory]
    [InlineData("nothing", "b\n")]
    [InlineData("a file", "a\nb\n")]
    [InlineData("a link to a file", null)]
    [InlineData("a link to nothing", null)]
    [InlineData("a folder", null)]
    public void Appending_never_follows_a_link_nor_makes_its_target(string standing, string? appended)
    {
        switch (standing)
        {
            case "a file":
                File.WriteAllText(Journal, "a\n");
                break;
            case "a link to a file":
                File.WriteAllText(Elsewhere, "a\n");
                File.CreateSymbolicLink(Journal, Elsewhere);
                break;
            case "a link to nothing":
                File.CreateSymbolicLink(Journal, Elsewhere);
                break;
            case "a folder":
                Directory.CreateDirectory(Journal);
                break;
        }
        var elsewhere = File.Exists(Elsewhere) ? File.ReadAllText(Elsewhere) : null;

        var append = () =>
        {
            using var stream = NoFollowFile.OpenAppend(Journal);
            stream.Write("b\n"u8);
        };

        if (appended is null)
        {
            Assert.ThrowsAny<IOException>(append);
            Assert.ThrowsAny<IOException>(() => NoFollowFile.OpenRead(Journal).Dispose());
        }
        else
        {
            append();
            Assert.Equal(appended, File.ReadAllText(Journal));
        }
        Assert.Equal(elsewhere, File.Exists(Elsewhere) ? File.ReadAllText(Elsewhere) : null);
    }
}
