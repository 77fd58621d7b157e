using Vorn.Headless.Soak;

namespace Vorn.Tests;

public sealed class HeldFileTests
{
    /// <summary>
    /// The player's data is saved again every second until the disk takes it, and the player is told meanwhile; a copy of
    /// the game's own costs nothing when it fails, so it is neither retried nor told. Either is logged once.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_write_is_logged_once_and_only_the_players_data_is_saved_again_every_second_and_told(bool isKept)
    {
        using var game = TestGame.Bare();
        var path = Path.Combine(App.Data.Persistent, "held.json");
        var (writes, logged) = (0, 0);
        using var file = isKept
            ? HeldFile.Kept(path, Contents, durable: false, _ => logged++)
            : HeldFile.Copy(path, Contents, _ => logged++);
        using var refusal = Planting.Unwritable(App.Data.Persistent);

        file.Write();
        game.Run(3.5f);

        Assert.Equal(isKept ? 4 : 1, writes);
        Assert.Equal(1, logged);
        Assert.Equal(isKept, game.Engine.Unsaved is { Problem: SaveProblem.FolderNotWritable });
        Assert.False(File.Exists(path));

        refusal.Dispose();
        game.Run(1);
        Assert.Equal(isKept, File.Exists(path));
        Assert.Null(game.Engine.Unsaved);

        byte[] Contents()
        {
            writes++;
            return "{}"u8.ToArray();
        }
    }

    /// <summary>The player is told after a while of failing from the first file that failed: one failing later puts nothing off.</summary>
    [Fact]
    public void Failed_saves_of_several_files_count_from_the_first_of_them()
    {
        using var game = TestGame.Bare();
        using var first = HeldFile.Kept(Path.Combine(App.Data.Persistent, "first.json"), () => "{}"u8.ToArray(), durable: false, _ => { });
        using var later = HeldFile.Kept(Path.Combine(App.Data.Persistent, "later.json"), () => "{}"u8.ToArray(), durable: false, _ => { });
        using var refusal = Planting.Unwritable(App.Data.Persistent);

        first.Write();
        var since = game.Engine.Unsaved?.Since;
        game.Run(2);
        later.Write();

        Assert.NotNull(since);
        Assert.Equal(since, game.Engine.Unsaved?.Since);
    }

    [Fact]
    public void A_file_is_written_again_when_the_folder_is_made_again_and_no_more_once_its_holder_is_done()
    {
        using var game = TestGame.Bare();
        var (held, done) = (Path.Combine(App.Data.Persistent, "held.json"), Path.Combine(App.Data.Root, "done.json"));
        var writes = 0;
        using var file = HeldFile.Kept(held, () => { writes++; return "{}"u8.ToArray(); }, durable: false, _ => { });
        var ended = HeldFile.Copy(done, () => "{}"u8.ToArray(), _ => { });
        file.Write();
        ended.Write();
        ended.Dispose();

        Directory.Delete(App.Data.Root, recursive: true);
        KeptFile.Write(Path.Combine(App.Data.Root, "other.json"), "{}"u8, durable: false);
        game.Step();

        Assert.True(File.Exists(held));
        Assert.False(File.Exists(done));

        // Once, and not at every frame from then on.
        game.Step(3);
        Assert.Equal(2, writes);
    }
}
