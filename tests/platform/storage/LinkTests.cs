using Nerovan.Notifications;

namespace Vorn.Tests;

/// <summary>
/// Someone who may write to the data folder plants links in the places of the game's files. Whatever they point to, a
/// file or nothing, must be left as it was, and the game must play and save as on a folder of its own.
/// </summary>
public sealed class LinkTests : IDisposable
{
    private readonly TempFolder _data = new();
    private readonly TempFolder _elsewhere = new();

    public LinkTests()
    {
        File.WriteAllText(Path.Combine(_elsewhere.Path, "file"), "someone else's\n");
        Directory.CreateDirectory(Path.Combine(_elsewhere.Path, "folder"));
        File.WriteAllText(Path.Combine(_elsewhere.Path, "folder", "file"), "someone else's\n");
    }

    public void Dispose()
    {
        _data.Dispose();
        _elsewhere.Dispose();
    }

    public static IEnumerable<object[]> Links =>
        from name in new[]
        {
            "settings.json.tmp", "notifications.json.tmp", "persistent/pvp_enemies.json.tmp", ".probe", ".lock",
            "analytics/metrics.jsonl", "settings.json", "settings.previous.json", "persistent/pvp_enemies.json",
            "persistent/pvp_enemies.previous.json", "notifications.json", "persistent", "analytics", "logs",
        }
        from target in new[] { "file", "nothing" }
        select new object[] { name, target };

    [Theory]
    [MemberData(nameof(Links))]
    public void A_link_in_the_place_of_a_file_of_the_game_is_never_followed(string name, string target)
    {
        PlayAndQuit(stored: 1);
        var planted = Path.Combine(_data.Path, name);
        var isFolder = name is "persistent" or "analytics" or "logs";
        var pointsTo = Path.Combine(_elsewhere.Path, (isFolder, target) is (true, "file") ? "folder" : target);

        // A file that reads as the game's own, which the game must not believe either.
        if (File.Exists(planted) && target == "file")
            File.Move(planted, pointsTo, overwrite: true);
        Remove(planted);
        if (isFolder)
            Directory.CreateSymbolicLink(planted, pointsTo);
        else
            File.CreateSymbolicLink(planted, pointsTo);
        var elsewhere = Snapshot(_elsewhere.Path);

        // The opponents' database reports every file that it cannot read as an error.
        PlayAndQuit(stored: 2, name == "persistent/pvp_enemies.json" ? "is a link" : null);

        Assert.Equal(elsewhere, Snapshot(_elsewhere.Path));
        Assert.False(NoFollowFile.IsLink(planted));
        // What is opened in place is set aside; a temporary, or a version that is only ever replaced, is replaced.
        var isSetAside = !name.EndsWith(".tmp", StringComparison.Ordinal) && !name.Contains(".previous.");
        Assert.Equal(isSetAside, NoFollowFile.IsLink(planted + ".unreadable-1"));
        using var game = TestGame.AtMenu(new GameOptions { DataDir = _data.Path });
        Assert.Equal(2, StoredSettings.GetInt("stored"));
        Assert.NotEmpty(game.Journal(LocalMetrics.Journal));
    }

    [Fact]
    public void A_link_planted_during_play_is_replaced_by_the_next_save_and_never_kept()
    {
        using var game = TestGame.AtMenu(new GameOptions { DataDir = _data.Path });
        var (settings, elsewhere) = (App.Data.SettingsFile, Path.Combine(_elsewhere.Path, "file"));
        File.Move(settings, elsewhere, overwrite: true);
        File.CreateSymbolicLink(settings, elsewhere);
        var before = Snapshot(_elsewhere.Path);

        StoredSettings.SetInt("stored", 1);
        game.Engine.SetPaused(true);

        Assert.Equal(before, Snapshot(_elsewhere.Path));
        Assert.False(NoFollowFile.IsLink(settings));
        Assert.False(NoFollowFile.IsLink(KeptFile.PreviousOf(settings)));
    }

    /// <summary>
    /// A backup by hard links, as snapshot tools make, gives every file of the folder a second name. What the game only
    /// reads and replaces whole is read as ever, and the backup keeps what it held.
    /// </summary>
    [Fact]
    public void A_backup_by_hard_links_costs_no_progress_and_keeps_what_it_held()
    {
        PlayAndQuit(stored: 1);
        PlayAndQuit(stored: 2);
        var backup = Path.Combine(_elsewhere.Path, "backup");
        foreach (var file in Directory.GetFiles(_data.Path, "*", SearchOption.AllDirectories))
        {
            var name = Path.Combine(backup, Path.GetRelativePath(_data.Path, file));
            Directory.CreateDirectory(Path.GetDirectoryName(name)!);
            Vorn.Headless.Soak.Planting.SecondName(file, name);
        }
        var before = Snapshot(backup);
        var opponents = File.ReadAllText(Path.Combine(_data.Path, "persistent", "pvp_enemies.json"));

        using (var game = TestGame.AtMenu(new GameOptions { DataDir = _data.Path }))
        {
            Assert.Equal(2, StoredSettings.GetInt("stored"));
            Assert.Equal(opponents, File.ReadAllText(Path.Combine(_data.Path, "persistent", "pvp_enemies.json")));
            StoredSettings.SetInt("stored", 3);
        }

        Assert.Empty(Directory.GetFiles(_data.Path, "*.json.unreadable-*", SearchOption.AllDirectories));
        Assert.Contains("\"stored\": 3", File.ReadAllText(Path.Combine(_data.Path, "settings.json")));
        Assert.Contains("\"stored\": 2", File.ReadAllText(Path.Combine(_data.Path, "settings.previous.json")));
        Assert.Equal(before, Snapshot(backup));
    }

    /// <summary>Saves a setting, a notification and the opponents, twice, so that every file replaces one before it.</summary>
    private void PlayAndQuit(int stored, string? expectedError = null)
    {
        using var game = TestGame.AtMenu(new GameOptions { DataDir = _data.Path });
        if (expectedError is not null)
            game.ExpectError(expectedError);
        StoredSettings.SetInt("stored", stored);
        var notifications = game.Get<NotificationsController>();
        notifications.Activate(initialize: true);
        notifications.SendNotification(null, "Due", "Body", game.Clock.GetLocalNow().DateTime.AddDays(stored), "rewards");
        game.Step();
        game.Restart();
        game.RunUntilScreen("Menu");
    }

    private static void Remove(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);
    }

    private static List<string> Snapshot(string folder) =>
    [
        .. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(path => File.Exists(path) ? $"{path}: {File.ReadAllText(path)}" : path),
    ];
}
