using Vorn.Headless.Soak;
namespace Vorn.Tests;

public sealed class NoFollowFileTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    private string Journal => Path.Combine(_temp.Path, "journal");

    private string Elsewhere => _temp.Outside;

    /// <summary>
    /// Whatever stands in a file's place is opened without following a link or waiting on a pipe, and what is not a file
    /// of the game's own, such as a second name of someone else's file, is set aside so that a fresh file takes its place.
    /// </summary>
    [Theory]
    [InlineData("nothing", "b\n")]
    [InlineData("a file", "a\nb\n")]
    [InlineData("a link to a file", "b\n")]
    [InlineData("a link to nothing", "b\n")]
    [InlineData("a second name of a file", "b\n")]
    [InlineData("a pipe", "b\n")]
    [InlineData("a folder", "b\n")]
    public void Appending_never_follows_a_link_nor_makes_its_target_nor_writes_another_name(string standing, string appended)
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
            case "a second name of a file":
                File.WriteAllText(Elsewhere, "a");
                Planting.SecondName(Elsewhere, Journal);
                break;
            case "a pipe":
                Planting.Pipe(Journal);
                break;
            case "a folder":
                Directory.CreateDirectory(Journal);
                break;
        }
        var elsewhere = File.Exists(Elsewhere) ? File.ReadAllText(Elsewhere) : null;
        var isOwn = standing is "nothing" or "a file";

        // A file that is only read, and replaced whole, may have other names.
        if (!isOwn && standing != "a second name of a file")
            Assert.ThrowsAny<IOException>(() => NoFollowFile.OpenRead(Journal).Dispose());

        using (var stream = NoFollowFile.OpenOwn(Journal, out var setAside))
        {
            stream.Seek(0, SeekOrigin.End);
            stream.Write("b\n"u8);
            Assert.Equal(isOwn, setAside is null);
            Assert.StartsWith(isOwn ? "" : $"'{Journal}' is not a file of the game's own.", setAside ?? "");
        }

        Assert.Equal(appended, File.ReadAllText(Journal));
        Assert.Equal(isOwn, !Path.Exists(Journal + ".unreadable-1") && !NoFollowFile.IsLink(Journal + ".unreadable-1"));
        Assert.Equal(elsewhere, File.Exists(Elsewhere) ? File.ReadAllText(Elsewhere) : null);
    }
}
