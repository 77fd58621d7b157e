using System.Diagnostics;
using System.Security.Cryptography;
using _vorn.PVP;
using Nerovan.Notifications;
using Vorn.Headless.Soak;

namespace Vorn.Tests;

/// <summary>
/// The game writes only into the folder that it opened at the start, and makes that folder again whole when it is deleted.
/// Whoever may write to the folder's parent could otherwise have the game write into a folder of their choosing.
/// </summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly TempFolder _other = new();

    public DataFolderTests() => File.WriteAllText(Path.Combine(_other.Path, "file"), "someone else's\n");

    private string Root => Path.Combine(_temp.Path, "data");

    public void Dispose()
    {
        _temp.Dispose();
        _other.Dispose();
    }

    /// <summary>
    /// A child process holds a copy of every descriptor from its start until it runs its program, and so holds the lock's
    /// open file too; the folder must still be free for the next start the moment it is let go.
    /// </summary>
    [Fact]
    public void A_folder_let_go_is_free_at_once_while_child_processes_start()
    {
        var isDone = false;
        var starter = new Thread(() =>
        {
            while (!Volatile.Read(ref isDone))
            {
                using var child = Process.Start(new ProcessStartInfo("true") { RedirectStandardError = true })!;
                child.WaitForExit();
            }
        });
        starter.Start();
        var refused = 0;
        try
        {
            for (var start = 0; start < 500; start++)
            {
                try
                {
                    new DataFolder(Root).Dispose();
                }
                catch (DataFolderException)
                {
                    refused++;
                }
            }
        }
        finally
        {
            Volatile.Write(ref isDone, true);
            starter.Join();
        }

        Assert.Equal(0, refused);
    }

    /// <summary>
    /// A folder that takes no new file refuses the start, though the lock that an earlier start left there opens: the
    /// player would otherwise play on and lose every save of the session.
    /// </summary>
    [Fact]
    public void A_folder_that_takes_no_new_file_is_refused_at_the_start_though_its_lock_opens()
    {
        new DataFolder(Root).Dispose();

        using (Planting.Unwritable(Root))
            Assert.Equal(DataFolderRefusal.NotWritable, Assert.Throws<DataFolderException>(() => new DataFolder(Root)).Refusal);

        new DataFolder(Root).Dispose();
    }

    /// <summary>
    /// A program that the game starts, as the browser for a link, may run on long after the game: holding the lock, it
    /// would refuse every start after a crash until the player closes it.
    /// </summary>
    [Fact]
    public void A_program_that_the_game_starts_holds_none_of_its_files()
    {
        using var game = TestGame.AtMenu(new GameOptions { DataDir = Root });
        game.Step();
        using var child = Process.Start(new ProcessStartInfo("sleep", "60"))!;
        try
        {
            var held = Directory.GetFiles($"/proc/{child.Id}/fd").Select(descriptor => new FileInfo(descriptor).LinkTarget);
            Assert.DoesNotContain(held, target => target?.StartsWith(Root, StringComparison.Ordinal) == true);
        }
        finally
        {
            child.Kill();
            child.WaitForExit();
        }
    }

    [Fact]
    public void A_file_in_the_place_of_a_folder_of_the_game_is_set_aside_and_said_to_be_one()
    {
        Directory.CreateDirectory(Root);
        var analytics = Path.Combine(Root, "analytics");
        File.WriteAllText(analytics, "someone's notes");

        using var game = TestGame.Bare(options: new GameOptions { DataDir = Root });

        var said = $"'{analytics}' is not a folder of the game's own. It is a file. It is kept as '{analytics}.unreadable-1'.";
        Assert.Equal([said], App.Data.SetAside);
        Assert.Contains(new LogEntry(LogLevel.Warning, said), game.Logs);
        Assert.True(Directory.Exists(analytics));
        Assert.Equal("someone's notes", File.ReadAllText(analytics + ".unreadable-1"));
    }

    [Theory]
    [InlineData(".lock", "a folder")]
    [InlineData(".lock", "a pipe")]
    [InlineData(".lock", "a second name of a file")]
    [InlineData(".lock", "a link to nothing")]
    [InlineData(".probe", "a folder")]
    [InlineData(".probe", "a pipe")]
    public void Whatever_stands_at_the_lock_or_the_probe_is_set_aside_and_the_start_goes_on(string name, string planted)
    {
        Directory.CreateDirectory(Root);
        var (path, outside) = (Path.Combine(Root, name), Path.Combine(_other.Path, "file"));
        switch (planted)
        {
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a pipe":
                Planting.Pipe(path);
                break;
            case "a second name of a file":
                Planting.SecondName(outside, path);
                break;
            case "a link to nothing":
                File.CreateSymbolicLink(path, Path.Combine(_other.Path, "nothing"));
                break;
        }
        var before = Snapshot(_other.Path);

        using (var folder = new DataFolder(Root))
        {
            Assert.StartsWith($"'{path}' is not a file of the game's own.", Assert.Single(folder.SetAside));
            Assert.Equal(DataFolderRefusal.HeldElsewhere, Assert.Throws<DataFolderException>(() => new DataFolder(Root)).Refusal);
        }

        Assert.Equal(before, Snapshot(_other.Path));
        Assert.True(Path.Exists(path + ".unreadable-1"));
    }

    [Fact]
    public void A_folder_swapped_for_a_link_while_the_game_runs_leaves_the_other_folder_untouched()
    {
        var moved = Root + ".moved";
        var before = Snapshot(_other.Path);
        using (var game = TestGame.AtMenu(new GameOptions { DataDir = Root }))
        {
            game.Get<PvpEnemiesDataController>().SaveData();
            Directory.Move(Root, moved);
            Directory.CreateSymbolicLink(Root, _other.Path);

            StoredSettings.SetInt("coins after the swap", 7);
            game.Get<PvpEnemiesDataController>().SaveData();
            new PvpPlayersNamesGenerator(App.Content.Get<PvpPlayersNamesConfig>(), new PvpRandom()).GenerateNickname();
            game.Step(30);
            Assert.Equal(before, Snapshot(_other.Path));

            // The developer panel empties the persistent folder by its path.
            Directory.CreateDirectory(Path.Combine(_other.Path, "persistent"));
            File.WriteAllText(Path.Combine(_other.Path, "persistent", "file"), "someone else's\n");
            before = Snapshot(_other.Path);
            Assert.Throws<IOException>(App.Data.ClearPersistent);
        }

        Assert.Equal(before, Snapshot(_other.Path));
        Assert.Contains("coins after the swap", File.ReadAllText(Path.Combine(moved, "settings.json")));
        Assert.True(File.Exists(Path.Combine(moved, "persistent", "pvp_enemies.previous.json")));
        File.Delete(Root);
        Directory.Move(moved, Root);
    }

    /// <summary>Only the folder that the player named may be a link: one planted where the folder was deleted is not made again through.</summary>
    [Fact]
    public void A_link_planted_in_the_place_of_a_deleted_folder_is_never_written_through()
    {
        List<string> before;
        using (var game = TestGame.AtMenu(new GameOptions { DataDir = Root }))
        {
            game.ExpectError("could not be saved");
            game.ExpectError($"'{Root}' cannot be opened");
            Directory.Delete(Root, recursive: true);
            Directory.CreateSymbolicLink(Root, _other.Path);
            before = Snapshot(_other.Path);

            StoredSettings.SetInt("coins after the deletion", 7);
            game.Get<PvpEnemiesDataController>().SaveData();
            game.Step(30);

            Assert.NotNull(game.Engine.Settings.Failure);
        }

        Assert.Equal(before, Snapshot(_other.Path));
        File.Delete(Root);
    }

    [Fact]
    public void A_folder_that_the_player_names_by_a_link_is_the_one_written()
    {
        Directory.CreateSymbolicLink(Root, _other.Path);
        using (var game = TestGame.AtMenu(new GameOptions { DataDir = Root }))
        {
            StoredSettings.SetInt("coins", 7);
            App.Data.ClearPersistent();
        }

        Assert.Contains("coins", File.ReadAllText(Path.Combine(_other.Path, "settings.json")));
        File.Delete(Root);
    }

    [Fact]
    public void A_deleted_folder_is_made_again_whole_at_the_next_write_and_locked_first()
    {
        using var game = TestGame.AtMenu(new GameOptions { DataDir = Root });
        var journal = new AnalyticsJournal("journal");
        journal.Open();
        var files = HeldFiles(game);

        Directory.Delete(Root, recursive: true);
        StoredSettings.SetInt("coins after the deletion", 7);
        game.Step(30);
        journal.Write("after the deletion");

        Assert.Equal(["after the deletion"], game.Journal("journal").Select(line => (string?)line["call"]));
        Assert.Equal(DataFolderRefusal.HeldElsewhere, Assert.Throws<DataFolderException>(() => new DataFolder(Root)).Refusal);
        Assert.Null(game.Engine.Settings.Failure);
        Assert.Contains("coins after the deletion", File.ReadAllText(Path.Combine(Root, "settings.json")));
        Assert.Empty(files.Except(FilesIn(Root)));
        Assert.Contains(game.Logs, entry => entry.Message.Contains("was deleted. It is made again"));
    }

    /// <summary>
    /// One folder of the game's own deleted alone, as by a cleanup of the logs, would otherwise fail every save into it
    /// for the rest of the session; the files held there are written again too.
    /// </summary>
    [Theory]
    [InlineData("persistent")]
    [InlineData("analytics")]
    [InlineData("logs")]
    public void A_folder_of_the_game_deleted_alone_is_made_again_by_the_next_write_into_it(string name)
    {
        using var folder = new DataFolder(Root);
        var remade = 0;
        folder.Remade += () => remade++;
        var file = Path.Combine(Root, name, "file");

        Directory.Delete(Path.Combine(Root, name), recursive: true);
        AtomicFile.Write(file, "after the deletion");
        folder.EndFrame();

        Assert.Equal("after the deletion", File.ReadAllText(file));
        Assert.Equal(1, remade);
    }

    /// <summary>A game that is minimised is paused already, so the quit's pause saves nothing that finds the folder gone.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_folder_deleted_just_before_the_quit_is_made_again_whole_by_the_quit(bool isPaused)
    {
        using var game = TestGame.AtMenu(new GameOptions { DataDir = Root });
        var files = HeldFiles(game);
        if (isPaused)
            game.Engine.SetPaused(true);

        Directory.Delete(Root, recursive: true);
        List<string> quit = [];
        game.Restart(meanwhile: folder => quit = FilesIn(folder));

        Assert.Empty(files.Except(quit));
    }

    /// <summary>
    /// Whichever save finds the folder deleted, every other file that the game holds is written again at once, though
    /// nothing in it changed, so that a kill soon after costs none of them.
    /// </summary>
    [Theory]
    [InlineData("settings")]
    [InlineData("opponents")]
    [InlineData("notifications")]
    public void A_deleted_folder_made_again_by_one_save_has_every_other_file_written_again_before_a_kill(string first)
    {
        using var game = TestGame.AtMenu(new GameOptions { DataDir = Root });
        StoredSettings.SetInt("coins", 7);
        StoredSettings.Flush();
        var files = HeldFiles(game);
        var database = game.Get<PvpEnemiesDataController>().DatabaseId;

        Directory.Delete(Root, recursive: true);
        switch (first)
        {
            case "settings":
                StoredSettings.SetInt("gems", 1);
                StoredSettings.Flush();
                break;
            case "opponents":
                game.Get<PvpEnemiesDataController>().SaveData();
                break;
            case "notifications":
                game.Get<NotificationsController>().SendNotification(
                    null, "New", "Body", game.Clock.GetLocalNow().DateTime.AddDays(2), "rewards");
                break;
        }
        game.Step(2);

        Assert.Empty(files.Except(FilesIn(Root)));
        game.Restart(crash: true);
        game.RunUntilScreen("Menu");
        Assert.Equal(7, StoredSettings.GetInt("coins"));
        Assert.Equal(database, game.Get<PvpEnemiesDataController>().DatabaseId);
        Assert.Contains("Kept", game.Get<LocalNotificationManager>().Pending.Select(pending => pending.Notification.Title));
    }

    /// <summary>Has the game write every file that it holds, and lists them but the versions kept and the journals.</summary>
    private static List<string> HeldFiles(TestGame game)
    {
        var notifications = game.Get<NotificationsController>();
        notifications.Activate(initialize: true);
        notifications.SendNotification(null, "Kept", "Body", game.Clock.GetLocalNow().DateTime.AddDays(1), "rewards");
        game.Step();
        game.Get<PvpEnemiesDataController>().SaveData();
        new PvpPlayersNamesGenerator(App.Content.Get<PvpPlayersNamesConfig>(), new PvpRandom()).GenerateNickname();
        var files = FilesIn(App.Data.Root)
            .Where(file => !file.Contains(".previous.", StringComparison.Ordinal) && !file.EndsWith(".jsonl", StringComparison.Ordinal))
            .ToList();
        Assert.Contains(Path.Combine("persistent", "pvp_names.txt"), files);
        Assert.Contains("notifications.json", files);
        return files;
    }

    private static List<string> FilesIn(string folder) =>
        [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(folder, file)).Order()];

    [Fact]
    public void A_deleted_folder_that_another_copy_has_taken_meanwhile_is_written_no_more_and_the_save_fails()
    {
        using var game = TestGame.AtMenu(new GameOptions { DataDir = Root });
        game.ExpectError("another copy of Vorn has taken it");
        Directory.Delete(Root, recursive: true);
        Directory.CreateDirectory(Root);
        using var other = new FileStream(Path.Combine(Root, ".lock"), FileMode.CreateNew, FileAccess.Write, FileShare.None);

        StoredSettings.SetInt("coins after the deletion", 7);
        game.Step(30);

        Assert.Equal(SaveProblem.TakenByAnother, game.Engine.Settings.Failure?.Problem);
        Assert.Equal([".lock"], Directory.GetFileSystemEntries(Root).Select(Path.GetFileName));
        game.Run(4);
        Assert.True(game.Sees("Another copy of Vorn is using the game's folder. This one saves no more."));
    }

    /// <summary>
    /// A lock deleted while the game runs, as a stale one or an empty file in a cleanup, is taken again before the next
    /// write; where another copy has taken the folder by then, this one saves into it no more.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_deleted_lock_is_taken_again_before_a_write_or_lost_to_the_copy_that_took_it(bool isTaken)
    {
        using var game = TestGame.AtMenu(new GameOptions { DataDir = Root });
        var lockPath = Path.Combine(Root, ".lock");
        File.Delete(lockPath);
        using var other = isTaken ? new FileStream(lockPath, FileMode.CreateNew, FileAccess.Write, FileShare.None) : null;
        if (isTaken)
            game.ExpectError("another copy of Vorn has taken it");
        var before = File.ReadAllText(App.Data.SettingsFile);

        StoredSettings.SetInt("coins after the deletion", 7);
        game.Step(30);

        Assert.Equal(isTaken ? SaveProblem.TakenByAnother : null, game.Engine.Settings.Failure?.Problem);
        Assert.Equal(!isTaken, File.ReadAllText(App.Data.SettingsFile).Contains("coins after the deletion", StringComparison.Ordinal));
        if (isTaken)
            Assert.Equal(before, File.ReadAllText(App.Data.SettingsFile));
        else
            RequireLockHeld();
    }

    /// <summary>Where a lock cannot be taken again, as in a folder that takes no new file, nothing is written until it is.</summary>
    [Fact]
    public void Nothing_is_written_without_the_lock_until_it_can_be_taken_again()
    {
        using var game = TestGame.AtMenu(new GameOptions { DataDir = Root });
        game.ExpectError("could not be saved");
        File.Delete(Path.Combine(Root, ".lock"));
        var before = File.ReadAllText(App.Data.SettingsFile);
        using (Planting.Unwritable(Root))
        {
            File.WriteAllText(App.Data.SettingsFile, before);
            StoredSettings.SetInt("coins without the lock", 7);
            game.Step(30);

            Assert.Equal(SaveProblem.FolderNotWritable, game.Engine.Settings.Failure?.Problem);
            Assert.Equal(before, File.ReadAllText(App.Data.SettingsFile));
        }

        game.Run(1);
        Assert.Null(game.Engine.Settings.Failure);
        Assert.Contains("coins without the lock", File.ReadAllText(App.Data.SettingsFile), StringComparison.Ordinal);
        RequireLockHeld();
    }

    /// <summary>Another copy of the game, which takes the lock as a file opened for itself alone does, is refused.</summary>
    private void RequireLockHeld()
    {
        var lockPath = Path.Combine(Root, ".lock");
        Assert.True(File.Exists(lockPath));
        var refusal = Assert.ThrowsAny<IOException>(() => new FileStream(lockPath, FileMode.Open, FileAccess.Write, FileShare.None).Dispose());
        Assert.IsNotType<FileNotFoundException>(refusal);
    }

    private static List<string> Snapshot(string folder) =>
    [
        .. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(path => File.Exists(path) ? $"{path}: {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))}" : path),
    ];
}
