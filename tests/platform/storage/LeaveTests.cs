using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Extensions.Time.Testing;

namespace Vorn.Tests;

/// <summary>
/// A file of the saved game that the system does not let the game read or replace is no damage: the start is refused,
/// naming it, and nothing is set aside or begun over it.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class LeaveTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly DataFolder _folder;

    public LeaveTests()
    {
        _folder = new DataFolder(_temp.Path);
        Save(coins: 1);
        Save(coins: 2);
        foreach (var name in new[] { "persistent/pvp_enemies.json", "persistent/pvp_enemies.previous.json" })
            File.WriteAllText(Path.Combine(_temp.Path, name), """{"_enemies":[],"_lastEnemyId":3}""");
    }

    public void Dispose()
    {
        _folder.Dispose();
        _temp.Dispose();
    }

    /// <summary>As a player who is not root, whom the modes of the files bind.</summary>
    [NotRootTheory]
    [InlineData("settings.json", "settings.json")]
    [InlineData("settings.previous.json", "settings.previous.json")]
    [InlineData("persistent/pvp_enemies.previous.json", "persistent/pvp_enemies.previous.json")]
    [InlineData("persistent", "persistent")]
    public void A_file_or_folder_that_the_game_may_not_read_is_refused_and_left_as_it_is(string name, string refused)
    {
        var path = Path.Combine(_temp.Path, name);
        var mode = File.GetUnixFileMode(path);
        var before = Snapshot();
        File.SetUnixFileMode(path, UnixFileMode.None);
        try
        {
            var refusal = Assert.Throws<DataFolderException>(Start);
            Assert.Equal((DataFolderRefusal.MayNotRead, Path.Combine(_temp.Path, refused)), (refusal.Refusal, refusal.File));
        }
        finally
        {
            File.SetUnixFileMode(path, mode);
        }
        Assert.Equal(before, Snapshot());
    }

    /// <summary>A file that may not be written into is still replaced, which is all that the game does with it.</summary>
    [Fact]
    public void A_file_that_may_only_be_read_is_played_and_replaced()
    {
        foreach (var name in new[] { "settings.json", "settings.previous.json", "persistent/pvp_enemies.json" })
            File.SetUnixFileMode(Path.Combine(_temp.Path, name), UnixFileMode.UserRead);

        Start();
        Assert.Equal(2, Save(coins: 3));
        Assert.Equal(3, Save(coins: 4));
        Assert.Empty(Directory.GetFiles(_temp.Path, "*.unreadable-*", SearchOption.AllDirectories));
    }

    /// <summary>Marked unchangeable, which binds root too; whole or damaged, such a file would never be replaced.</summary>
    [UnchangeableTheory]
    [InlineData("settings.json", false)]
    [InlineData("settings.json", true)]
    [InlineData("settings.previous.json", false)]
    [InlineData("persistent/pvp_enemies.json", true)]
    public void A_file_that_the_game_may_not_change_is_refused_and_left_as_it_is(string name, bool isDamaged)
    {
        var path = Path.Combine(_temp.Path, name);
        if (isDamaged)
            File.WriteAllText(path, "{ \"ints\": {");
        var before = Snapshot();
        Unchangeable(path, isMarked: true);
        try
        {
            var refusal = Assert.Throws<DataFolderException>(Start);
            Assert.Equal((DataFolderRefusal.MayNotChange, path), (refusal.Refusal, refusal.File));
            Assert.Equal(before, Snapshot());
        }
        finally
        {
            Unchangeable(path, isMarked: false);
        }
    }

    /// <summary>What a start checks before anything of the game is begun.</summary>
    private void Start()
    {
        using var run = new RunScope();
        _ = new SettingsFile(_folder, new FakeTimeProvider(), durable: false);
        KeptFile.RequireAllowed(Path.Combine(_folder.Persistent, "pvp_enemies.json"));
    }

    /// <summary>Saves the coins, and returns those that the start read.</summary>
    private int Save(int coins)
    {
        using var run = new RunScope();
        var file = new SettingsFile(_folder, new FakeTimeProvider(), durable: false);
        var read = StoredSettings.GetInt("coins");
        StoredSettings.SetInt("coins", coins);
        file.WriteNow();
        Assert.Null(file.Failure);
        return read;
    }

    private List<string> Snapshot() =>
    [
        .. Directory.EnumerateFileSystemEntries(_temp.Path, "*", SearchOption.AllDirectories)
            .Where(path => !path.StartsWith(_folder.Logs, StringComparison.Ordinal) && Path.GetFileName(path) != ".lock")
            .Order(StringComparer.Ordinal)
            .Select(path => File.Exists(path) ? $"{path}: {File.ReadAllText(path)}" : path),
    ];

    /// <summary>Marks a file unchangeable or not, as chattr does, without starting a process that would share the test's locks.</summary>
    private static void Unchangeable(string path, bool isMarked)
    {
        const uint getFlags = 0x80086601, setFlags = 0x40086602;
        const int unchangeable = 0x10;
        using var file = File.OpenHandle(path);
        var descriptor = (int)file.DangerousGetHandle();
        var flags = 0;
        Assert.Equal(0, ioctl(descriptor, getFlags, ref flags));
        flags = isMarked ? flags | unchangeable : flags & ~unchangeable;
        Assert.Equal(0, ioctl(descriptor, setFlags, ref flags));
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int ioctl(int descriptor, uint request, ref int flags);
}

/// <summary>A test of the modes of files, which bind every user but root; skipped for root.</summary>
public sealed class NotRootTheoryAttribute : TheoryAttribute
{
    public NotRootTheoryAttribute()
    {
        if (OperatingSystem.IsWindows() || Environment.IsPrivilegedProcess)
            Skip = "Root may read and write any file, whatever its mode.";
    }
}

/// <summary>A test of a file marked unchangeable, which only root can mark on Linux.</summary>
public sealed class UnchangeableTheoryAttribute : TheoryAttribute
{
    public UnchangeableTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
            Skip = "Only root can mark a file unchangeable.";
    }
}
