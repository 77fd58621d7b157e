/*
 * Tests how settings are saved and read back through two versions of one file, the latest and the
 * one before, when either is damaged, missing, too large or cannot be written. Most tests go
 * through Run, which stands for one start of the game: it opens a scope, builds a SettingsFile on
 * the shared folder and hands it to the test, which uses the static StoredSettings. What must
 * outlive a start therefore has to be on disk. Time moves by EndFrame alone, and log entries add
 * up over the starts of a test.
 */
using Microsoft.Extensions.Time.Testing;
using Vorn.Headless.Soak;

namespace Vorn.Tests;

public sealed class SettingsFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every row of a theory begins with an empty
    /// folder and an empty log.
    /// </summary>
    private readonly TempFolder _temp = new();
    private readonly FakeTimeProvider _time = new();
    /// <summary>
    /// Gathered over all the runs of a test, so Assert.Single on it also shows that later starts
    /// did not repeat a message.
    /// </summary>
    private readonly List<LogEntry> _log = [];
    private readonly DataFolder _folder;

    /// <summary>
    /// The folder is held from here to Dispose, and the runs share it, as a second DataFolder on
    /// the same path would be refused.
    /// </summary>
    public SettingsFileTests() => _folder = new DataFolder(_temp.Path);

    /// <summary>
    /// The folder gives up its hold before the directory under it is deleted.
    /// </summary>
    public void Dispose()
    {
        _folder.Dispose();
        _temp.Dispose();
    }

    [Fact]
    public void Values_come_back_exactly_whatever_the_locale()
    {
        // Includes values that JSON numbers cannot express, NaN and an infinity, and the largest
        // finite float.
        float[] floats = [0.1f, -1.5e-30f, float.MaxValue, float.NaN, float.NegativeInfinity];
        const string text = "İı \"x\" \\ \n عربى 🙂";
        // Turkish has its own casing of i and a decimal comma, so a number or key formatted by the
        // current culture would show. Reading then happens under yet another culture.
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        Run(file =>
        {
            for (var i = 0; i < floats.Length; i++)
                StoredSettings.SetFloat($"float{i}", floats[i]);
            StoredSettings.SetInt("int", int.MinValue);
            StoredSettings.SetString("text", text);
            // A lone half of a surrogate pair is no valid text. Its value is not checked
            // afterwards: what matters is that it neither stops the write nor spoils the other
            // values.
            StoredSettings.SetString("half a character", "a\ud83d");
            file.WriteNow();
        });

        CultureInfo.CurrentCulture = new CultureInfo("ar-SA");
        Run(_ =>
        {
            // Assert.Equal compares floats by Equals, for which NaN equals NaN; with == this could
            // not pass.
            Assert.Equal(floats, floats.Select((_, i) => StoredSettings.GetFloat($"float{i}")));
            Assert.Equal(int.MinValue, StoredSettings.GetInt("int"));
            Assert.Equal(text, StoredSettings.GetString("text"));
            // 0.1 is no whole number, so the default 7 comes back, and this mismatch accounts for
            // the one log entry checked below.
            Assert.Equal(7, StoredSettings.GetInt("float0", 7));
        });
        Assert.Contains("'float0'", Assert.Single(_log).Message);
    }

    [Fact]
    public void A_flush_is_written_with_its_whole_frame_and_other_changes_within_half_a_second() => Run(file =>
    {
        // The flush is asked for at 1 and the value changes to 2 in the same frame. Finding 2
        // shows that the write waits for the end of the frame, not that it happens inside Flush.
        StoredSettings.SetInt("coins", 1);
        StoredSettings.Flush();
        StoredSettings.SetInt("coins", 2);
        EndFrame(file, seconds: 0);
        Assert.Equal(2, CoinsOnDisk());

        // Without a flush the change stays in memory while no time passes, and is on disk once
        // half a second has gone by.
        StoredSettings.SetInt("coins", 3);
        EndFrame(file, seconds: 0);
        Assert.Equal(2, CoinsOnDisk());
        EndFrame(file, seconds: 0.5);
        Assert.Equal(3, CoinsOnDisk());

        // A deletion is a change like any other and is written after the same delay; 0 is what
        // GetInt gives for a key that is absent.
        StoredSettings.DeleteKey("coins");
        EndFrame(file, seconds: 0.5);
        Assert.Equal(0, CoinsOnDisk());
    });

    /// <summary>
    /// A single bad value condemns the whole version. Among the rows, 2147483648 is one more than
    /// int.MaxValue, 1e39 is beyond float.MaxValue (about 3.4e38), and the last three name a key or
    /// table twice, or put one key in two tables.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{ "ints": { "coins": 2""")]
    [InlineData("[2]")]
    [InlineData("{}")]
    [InlineData("""{ "ints": { "coins": 2, "level": "eight" }, "floats": {}, "strings": {} }""")]
    [InlineData("""{ "ints": { "coins": 2, "level": null }, "floats": {}, "strings": {} }""")]
    [InlineData("""{ "ints": { "coins": 2.5 }, "floats": {}, "strings": {} }""")]
    [InlineData("""{ "ints": { "coins": 2147483648 }, "floats": {}, "strings": {} }""")]
    [InlineData("""{ "ints": { "coins": 2 }, "floats": { "speed": 1e39 }, "strings": {} }""")]
    [InlineData("""{ "ints": { "coins": 2 }, "floats": { "speed": "1.5" }, "strings": {} }""")]
    [InlineData("""{ "ints": { "coins": 2 }, "floats": {}, "strings": { "name": 7 } }""")]
    [InlineData("""{ "ints": { "coins": 2 }, "floats": 4, "strings": { "name": [] } }""")]
    [InlineData("""{ "ints": { "coins": 2, "coins": 3 }, "floats": {}, "strings": {} }""")]
    [InlineData("""{ "ints": { "coins": 2 }, "ints": { "coins": 3 }, "floats": {}, "strings": {} }""")]
    [InlineData("""{ "ints": { "coins": 2 }, "floats": {}, "strings": { "coins": "3" } }""")]
    public void A_damaged_file_is_set_aside_and_the_previous_one_is_played_on(string damaged)
    {
        // Leaves 2 in the latest file and 1 in the version before, so the number read tells which
        // file served.
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllText(_folder.SettingsFile, damaged);

        // Asked twice, as a start that writes nothing must leave the next one the same answer.
        Assert.Equal(1, CoinsOnDisk());
        Assert.Equal(1, CoinsOnDisk());

        SaveCoins(3);
        Assert.Equal(3, CoinsOnDisk());
        Assert.Equal(damaged, File.ReadAllText(_folder.SettingsFile + ".unreadable-1"));
        Assert.Equal(LogLevel.Warning, Assert.Single(_log).Level);

        // The version before stays the one that was read whole.
        File.Delete(_folder.SettingsFile);
        Assert.Equal(1, CoinsOnDisk());
    }

    [Fact]
    public void When_no_version_reads_whole_the_game_goes_on_with_what_is_left_of_the_latest()
    {
        SaveCoins(1);
        SaveCoins(2);
        // Here level is no number and the strings table is missing, yet coins can be salvaged. The
        // version before is cut off, so its 1 must not win over the 2.
        File.WriteAllText(_folder.SettingsFile, """{ "ints": { "coins": 2, "level": "eight" }, "floats": {} }""");
        File.WriteAllText(KeptFile.PreviousOf(_folder.SettingsFile), """{ "ints": { "coins": 1 }""");

        var coins = 0;
        Run(file =>
        {
            coins = StoredSettings.GetInt("coins");
            file.WriteNow();
        });
        Assert.Equal(2, coins);
        Assert.Equal([LogLevel.Warning, LogLevel.Warning], _log.Select(entry => entry.Level));
        Assert.All([_folder.SettingsFile, KeptFile.PreviousOf(_folder.SettingsFile)], path => Assert.True(File.Exists(path + ".unreadable-1")));
    }

    /// <summary>
    /// Saves that no version reads whole, by the latest and the version before: "salvage" reads but for a value, at the
    /// level given; "garbage" reads not at all; "-" is no file. Each start is stopped after each change on disk, as a
    /// kill there would, and started again: that start owes the player what one that nothing stopped tells.
    /// </summary>
    [Theory]
    [InlineData("salvage 8", "garbage", 8)]
    [InlineData("garbage", "salvage 7", 7)]
    [InlineData("salvage 8", "salvage 7", 8)]
    [InlineData("garbage", "garbage", 0)]
    [InlineData("salvage 8", "-", 8)]
    [InlineData("-", "salvage 7", 7)]
    [InlineData("-", "garbage", 0)]
    public void A_kill_at_any_step_of_a_start_on_a_save_that_no_version_reads_whole_loses_neither_the_notice_nor_the_damage(
        string latest, string previous, int level)
    {
        var texts = Spoil(latest, previous);
        // Steps are counted from 1, so 0 matches none and this start runs to its end. What it
        // tells is the measure for the stopped ones.
        Assert.False(StartAndWrite(killAfter: 0));
        var told = Told();
        Assert.Equal(level > 0 ? $"recovered, lost: coins, level {level}" : "new game, lost: , level 0", told);

        var kills = 0;
        while (true)
        {
            // Each round restores the same spoilt files and kills one change later than the last.
            // The loop ends when a start finishes before its kill comes due, which means that
            // every change on disk has had its turn.
            Spoil(latest, previous);
            if (!StartAndWrite(killAfter: ++kills))
                break;
            Assert.True(kills < 10, "The start never ends.");

            Assert.Equal(told, Told());
            var onDisk = Directory.GetFiles(_temp.Path, "settings*").Select(File.ReadAllText).ToList();
            // The damaged texts may have moved to other names, but each must still be there whole
            // in some file whose name starts with "settings".
            Assert.All(texts, text => Assert.Contains(text, onDisk));
        }
        // If the very first round already ran to its end, no change was ever seen and the loop has
        // proved nothing.
        Assert.True(kills > 1, "Nothing on disk changed.");
    }

    [Fact]
    public void A_notice_still_owed_tells_of_a_new_game_even_when_what_began_it_is_damaged_in_part_before_it_is_told()
    {
        Spoil("garbage", "garbage");
        Assert.False(StartAndWrite(killAfter: 0));
        // The garbage of both versions is set aside under names that no longer end in .json, so
        // the fresh save is the one match.
        var saved = Assert.Single(Directory.GetFiles(_temp.Path, "settings*.json"));
        var json = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(saved))!;
        json["ints"]!["coins"] = "many";
        File.WriteAllText(saved, json.ToJsonString());

        // Both damages are told together: "new game" comes from the notice still owed, "coins"
        // from the value spoilt just now, which by itself would count as a recovered save.
        Assert.Equal("new game, lost: coins, level 0", Told());
    }

    [Fact]
    public void A_notice_damaged_on_disk_still_tells_that_the_save_was_damaged()
    {
        // The notice is JSON kept inside a JSON string, hence the backslashes. It names coins
        // twice, so its list cannot be relied on: the damage is still told, but without any key.
        const string twice = """{\"recovered\": true, \"unreadable\": {\"coins\": \"Int\", \"coins\": null}}""";
        File.WriteAllText(_folder.SettingsFile, $$"""{ "ints": {}, "floats": {}, "strings": { "settings_damage_untold": "{{twice}}" } }""");

        Assert.Equal("recovered, lost: , level 0", Told());
    }

    [SmallDiskFact]
    public void On_a_full_disk_a_save_that_no_version_reads_whole_stays_owed_until_the_notice_is_stored()
    {
        var root = Path.Combine(_temp.Path, "small");
        Directory.CreateDirectory(root);
        File.WriteAllText(Path.Combine(root, "settings.json"), Version("salvage 8"));
        File.WriteAllText(Path.Combine(root, "settings.previous.json"), Version("garbage"));
        using var disk = new Headless.Soak.SmallDisk(root);
        // Declared after the disk and so disposed before it, which ends the hold on the folder
        // while the disk is still there.
        using var folder = new DataFolder(root);
        disk.TakeAllBut();

        // The game quits or is killed before the player has pressed OK, and starts again, before and after room is made.
        Run(file =>
        {
            file.WriteNow();
            Assert.Equal(SaveProblem.DiskFull, file.Failure?.Problem);
        }, folder);
        var told = Told(folder);
        Assert.Equal("recovered, lost: coins, level 8", told);
        disk.Free();
        Run(file =>
        {
            file.WriteNow();
            Assert.Null(file.Failure);
        }, folder);
        // By now both damaged files are set aside, so the answer comes from the notice stored with
        // the new save.
        Assert.Equal(told, Told(folder));
        Assert.Equal(2, Directory.GetFiles(root, "*.unreadable-*").Length);
    }

    [Theory]
    [InlineData("settings.json", 1)]
    [InlineData("settings.previous.json", 2)]
    public void A_file_too_large_to_be_a_save_is_not_read_and_the_other_version_serves(string name, int coins)
    {
        SaveCoins(1);
        SaveCoins(2);
        var huge = Path.Combine(_temp.Path, name);
        // 2200 MiB are 2,306,867,200 bytes, more than an int can count. The file still begins with
        // the valid save, so size alone rules it out.
        using (var file = new FileStream(huge, FileMode.Open))
            file.SetLength(2200L << 20);

        var read = 0;
        Run(file =>
        {
            read = StoredSettings.GetInt("coins");
            // One version was read whole, so nothing is owed to the player.
            Assert.Null(file.Damage);
            file.WriteNow();
        });

        // A latest that does not read is set aside, lest it be kept; a version before is only ever replaced.
        Assert.Equal(coins, read);
        var aside = _folder.SettingsFile + ".unreadable-1";
        // File.Exists comes first because Length throws for a file that is not there, as in the
        // row where the version before is the huge one.
        Assert.Equal(name == "settings.json", File.Exists(aside) && new FileInfo(aside).Length == 2200L << 20);
        Assert.Equal(coins, CoinsOnDisk());
    }

    [Fact]
    public void A_salvaged_value_given_another_type_sets_aside_no_file_that_the_run_wrote_itself()
    {
        File.WriteAllText(_folder.SettingsFile, """{ "ints": { "level": "eight" }, "floats": {}, "strings": { "k": "x" } }""");
        Run(file =>
        {
            // This write sets the damaged file aside and puts a fresh one in its place. Setting k,
            // salvaged as a string, to an int must not make the second write treat that fresh file
            // as damage too.
            file.WriteNow();
            StoredSettings.SetInt("k", 7);
            file.WriteNow();
        });

        Assert.Equal(["settings.json.unreadable-1"], Directory.GetFiles(_temp.Path, "*.unreadable-*").Select(Path.GetFileName));
        Assert.Single(_log);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_write_is_logged_once_leaves_the_old_file_and_is_retried(bool byExit) => Run(file =>
    {
        // A run inside the run: the outer file and its values go on afterwards, as the next lines
        // rely on.
        SaveCoins(1);
        using var refusal = Planting.Unwritable(_folder.Root);
        StoredSettings.SetInt("coins", 2);
        EndFrame(file, seconds: 1);
        EndFrame(file, seconds: 1);
        Assert.Equal(1, CoinsOnDisk());
        Assert.Equal(LogLevel.Error, Assert.Single(_log).Level);

        // Disposed early so that writing works again; the using disposes it once more at the end.
        refusal.Dispose();
        if (byExit)
            file.WriteNow();
        else
            EndFrame(file, seconds: 1);
        Assert.Equal(2, CoinsOnDisk());
    });

    [Fact]
    public void A_spell_of_failed_writes_tells_since_when_and_why_until_a_write_succeeds() => Run(file =>
    {
        using var refusal = Planting.Unwritable(_folder.Root);
        StoredSettings.SetInt("coins", 2);
        Assert.Null(file.Failure);
        EndFrame(file, seconds: 1);
        // The clock stands still between frames, so this is the moment of the first failure. The
        // second, a second later, must not move it.
        var since = _time.GetTimestamp();
        EndFrame(file, seconds: 1);
        Assert.Equal(new SaveFailure(since, SaveProblem.FolderNotWritable), file.Failure);

        refusal.Dispose();
        EndFrame(file, seconds: 1);
        Assert.Null(file.Failure);
    });

    /// <summary>
    /// The second argument of IOException becomes its HResult, which ReasonOf goes by. 0x80070070
    /// does not fit an int as it stands, hence the unchecked cast to a negative number.
    /// </summary>
    [Theory]
    [InlineData(28, SaveProblem.DiskFull)]
    [InlineData(122, SaveProblem.DiskFull)]
    [InlineData(unchecked((int)0x80070070), SaveProblem.DiskFull)]
    [InlineData(13, SaveProblem.FolderNotWritable)]
    [InlineData(30, SaveProblem.FolderNotWritable)]
    public void A_full_disk_is_told_from_a_folder_that_cannot_be_written(int error, SaveProblem problem) =>
        Assert.Equal(problem, SaveFailure.ReasonOf(new IOException("", error)));

    [Fact]
    public void A_deleted_data_folder_is_made_again_at_the_next_save()
    {
        var parent = Path.Combine(_temp.Path, "parent");
        using (new RunScope())
        {
            using var folder = new DataFolder(Path.Combine(parent, "data"));
            var file = new SettingsFile(folder, _time, durable: false);
            StoredSettings.SetInt("coins", 1);
            file.WriteNow();

            // The parent goes too, so the save has two levels of folders to make again.
            Directory.Delete(parent, recursive: true);
            StoredSettings.SetInt("coins", 2);
            EndFrame(file, seconds: 1);
            Assert.Null(file.Failure);
            Assert.Contains("\"coins\": 2", File.ReadAllText(folder.SettingsFile));
        }
    }

    [Fact]
    public void A_folder_in_use_or_unwritable_is_refused_with_the_reason()
    {
        var held = Assert.Throws<DataFolderException>(() => new DataFolder(_temp.Path));
        Assert.Contains("already running", held.Message);
        Assert.Equal((DataFolderRefusal.HeldElsewhere, _temp.Path), (held.Refusal, held.Folder));

        SaveCoins(1);
        // The path names an existing file, so no folder can be made there.
        var refusal = Assert.Throws<DataFolderException>(() => new DataFolder(_folder.SettingsFile));
        Assert.Contains("cannot be written", refusal.Message);
        Assert.Equal((DataFolderRefusal.NotWritable, _folder.SettingsFile), (refusal.Refusal, refusal.Folder));

        // Shows that the hold ends with Dispose, without waiting for the process to end. The
        // test's own Dispose then calls it a second time.
        _folder.Dispose();
        new DataFolder(_temp.Path).Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Of_two_versions_that_disagree_on_a_type_the_one_the_game_reads_holds_and_the_first_write_keeps_neither(
        bool isLatestDamaged)
    {
        // Both texts are sound by themselves; they disagree only in that level is an int in one
        // and a string in the other.
        var (good, damaged) = ("{ \"ints\": { \"level\": 8 }, \"floats\": {}, \"strings\": {} }",
            "{ \"ints\": {}, \"floats\": {}, \"strings\": { \"level\": \"eight\" } }");
        var (latest, previous) = (_folder.SettingsFile, KeptFile.PreviousOf(_folder.SettingsFile));
        File.WriteAllText(latest, isLatestDamaged ? damaged : good);
        File.WriteAllText(previous, isLatestDamaged ? good : damaged);
        var kept = File.ReadAllText(previous);

        Run(file =>
        {
            Assert.Equal(8, StoredSettings.GetInt("level"));
            StoredSettings.SetInt("coins", 1);
            file.WriteNow();
            // The first write leaves the version before untouched, whichever of the two is the odd
            // one. Only the second write moves a file there: the first one's, with level 8 and
            // coins 1.
            Assert.Equal(kept, File.ReadAllText(previous));

            StoredSettings.SetInt("coins", 2);
            file.WriteNow();
        });

        Assert.Equal(8, CoinsOrLevelOnDisk(previous, "level"));
        Assert.Equal(1, CoinsOrLevelOnDisk(previous, "coins"));
    }

    /// <summary>
    /// Which version of a value holds, and what the first write after the game set it does with the latest file. A cell
    /// is the key's table and value in one version, "-" without the key, or "no file".
    /// </summary>
    [Theory]
    [InlineData("ints: 500", "ints: 500", "Float", "500", "kept")]
    [InlineData("floats: 2.0", "floats: 2.0", "Int", "2", "kept")]
    [InlineData("ints: 3", "ints: 2", "Int", "3", "kept")]
    [InlineData("-", "ints: 2", "Int", "default", "kept")]
    [InlineData("floats: 2.5", "floats: 2.5", "Int", "default", "latest set aside")]
    [InlineData("floats: 1e10", "floats: 1e10", "Int", "default", "latest set aside")]
    [InlineData("ints: 16777217", "ints: 16777217", "Float", "default", "latest set aside")]
    [InlineData("strings: \"500\"", "strings: \"500\"", "Float", "default", "latest set aside")]
    [InlineData("ints: 8", "strings: \"eight\"", "Int", "8", "replaced")]
    [InlineData("strings: \"eight\"", "ints: 8", "Int", "8", "latest set aside")]
    [InlineData("ints: 500", "floats: 480", "Float", "500", "replaced")]
    [InlineData("strings: \"x\"", "ints: 500", "Float", "500", "latest set aside")]
    [InlineData("no file", "strings: \"eight\"", "Int", "default", "previous set aside")]
    [InlineData("strings: \"eight\"", "strings: \"eight\"", "Int, not set", "default", "kept")]
    [InlineData("ints: 8", "strings: \"eight\"", "not read", "", "replaced")]
    public void Of_the_versions_of_a_value_the_latest_that_reads_as_the_type_holds_and_one_that_none_does_is_kept_when_set(
        string latest, string before, string read, string expected, string fate)
    {
        var (latestPath, previousPath) = (_folder.SettingsFile, KeptFile.PreviousOf(_folder.SettingsFile));
        if (latest != "no file")
            File.WriteAllText(latestPath, Version(latest, "latest"));
        File.WriteAllText(previousPath, Version(before, "before"));
        // "Int, not set" is read as an Int, but fails the test for "Int" further down, so k is
        // left unset in that row.
        var kind = read.Split(',')[0];

        Run(file =>
        {
            // No row stores -1, so getting it back means that no version could be read as the
            // type. 16777217, for instance, is 2^24 + 1, which a float cannot hold exactly, so it
            // gives "default".
            var value = kind switch
            {
                "Int" => StoredSettings.GetInt("k", -1) is var number && number != -1 ? $"{number}" : "default",
                "Float" => StoredSettings.GetFloat("k", -1) is var number && number != -1
                    ? number.ToString(CultureInfo.InvariantCulture)
                    : "default",
                _ => "",
            };
            Assert.Equal(expected, value);

            if (read is "Int")
                StoredSettings.SetInt("k", 7);
            else if (read is "Float")
                StoredSettings.SetFloat("k", 7);
            // Gives the rows that do not set k a change to write, and lets the end of the test
            // recognise the file that this run wrote.
            StoredSettings.SetString("other", "written");
            file.WriteNow();
        });

        var isSetAside = fate.EndsWith("set aside", StringComparison.Ordinal);
        var aside = (fate.StartsWith("previous", StringComparison.Ordinal) ? previousPath : latestPath) + ".unreadable-1";
        Assert.Equal(isSetAside, File.Exists(aside));
        Assert.Equal(isSetAside, _log.Any(entry => entry.Message.Contains("'k'") && entry.Message.Contains(aside)));
        var previousNow = File.Exists(previousPath) ? Mark(previousPath) : "no file";
        // The mark tells which file now stands as the version before: the old latest if it was
        // kept, none if that place was set aside, and otherwise the one that was there already.
        Assert.Equal(fate switch { "kept" => "latest", "previous set aside" => "no file", _ => "before" }, previousNow);
        if (isSetAside)
            Assert.Equal(fate.StartsWith("previous", StringComparison.Ordinal) ? "before" : "latest", Mark(aside));
        Assert.Equal("written", Mark(latestPath, "other"));

        // Hides the class's method of the same name. "floats: 2.5" becomes "k": 2.5 in the floats
        // table, while the mark goes into strings in every case.
        static string Version(string cell, string mark)
        {
            var tables = new Dictionary<string, List<string>> { ["ints"] = [], ["floats"] = [], ["strings"] = [$"\"mark\": \"{mark}\""] };
            if (cell != "-")
                tables[cell.Split(": ")[0]].Add($"\"k\": {cell.Split(": ")[1]}");
            return $"{{ {string.Join(", ", tables.Select(table => $"\"{table.Key}\": {{ {string.Join(", ", table.Value)} }}"))} }}";
        }

        static string Mark(string path, string key = "mark") =>
            System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(path))!["strings"]![key]!.GetValue<string>();
    }

    [Fact]
    public void A_key_that_two_versions_disagree_on_is_settled_by_its_deletion()
    {
        var (latest, previous) = (_folder.SettingsFile, KeptFile.PreviousOf(_folder.SettingsFile));
        File.WriteAllText(latest, "{ \"ints\": { \"level\": 8 }, \"floats\": {}, \"strings\": {} }");
        File.WriteAllText(previous, "{ \"ints\": {}, \"floats\": {}, \"strings\": { \"level\": \"eight\" } }");

        Run(file =>
        {
            // Deleting the key ends the disagreement without a value of either type. The second
            // write can then keep the first one's file, where coins is 1.
            StoredSettings.DeleteKey("level");
            StoredSettings.SetInt("coins", 1);
            file.WriteNow();
            StoredSettings.SetInt("coins", 2);
            file.WriteNow();
        });

        Assert.Equal(1, CoinsOrLevelOnDisk(previous, "coins"));
    }

    /// <summary>
    /// Reads the file itself without a start, which would choose between the versions and hide what
    /// this one holds.
    /// </summary>
    private static int CoinsOrLevelOnDisk(string path, string key) =>
        System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(path))!["ints"]![key]!.GetValue<int>();

    /// <summary>
    /// The file is built after the log is connected, so what loading reports is caught as well.
    /// Leaving the method ends the scope without writing: a play that wants its changes kept must
    /// call WriteNow or EndFrame.
    /// </summary>
    private void Run(Action<SettingsFile> play, DataFolder? folder = null)
    {
        using var run = new RunScope();
        Log.Written += _log.Add;
        play(new SettingsFile(folder ?? _folder, _time, durable: false));
    }

    /// <summary>Puts the two versions of a cell of the table above in place, and returns the texts of those there are.</summary>
    private List<string> Spoil(string latest, string previous)
    {
        // The pattern also takes files set aside by an earlier round, which could otherwise pass
        // for this round's damage.
        foreach (var file in Directory.GetFiles(_temp.Path, "settings*"))
            File.Delete(file);
        List<string> texts = [];
        foreach (var (cell, path) in new[] { (latest, _folder.SettingsFile), (previous, KeptFile.PreviousOf(_folder.SettingsFile)) })
        {
            if (cell == "-")
                continue;
            File.WriteAllText(path, Version(cell));
            texts.Add(Version(cell));
        }
        return texts;
    }

    /// <summary>
    /// "garbage" is cut off in the middle; "salvage 8" gives level 8 beside a coins that is no
    /// number. "-" has no second word and would throw here, so Spoil skips it.
    /// </summary>
    private static string Version(string cell) => cell == "garbage"
        ? """{ "ints": { "level": 8"""
        : $$"""{ "ints": { "level": {{cell.Split(' ')[1]}}, "coins": "many" }, "floats": {}, "strings": {} }""";

    /// <summary>Starts and writes once, stopped as by a kill after that many changes on disk, if it gets so far; whether it was.</summary>
    private bool StartAndWrite(int killAfter)
    {
        var steps = 0;
        // Set before the run begins, so that changes made while the file is loaded count too.
        AtomicFile.Stepped = () =>
        {
            if (++steps == killAfter)
                throw new Killed();
        };
        try
        {
            Run(file => file.WriteNow());
            return false;
        }
        catch (Killed)
        {
            return true;
        }
        finally
        {
            // The hook is static: left in place, it would go on counting, and might kill, in later
            // starts.
            AtomicFile.Stepped = null;
        }
    }

    /// <summary>What a start owes the player, and the level that it goes on at.</summary>
    private string Told(DataFolder? folder = null)
    {
        // Stays "nothing" if no damage is owed, as in "nothing, level 8"; otherwise the text is
        // like "recovered, lost: coins, level 8". Nothing is written here, so asking does not
        // settle what is owed.
        var told = "nothing";
        Run(file =>
        {
            if (file.Damage is { } damage)
                told = $"{(damage.IsAnythingRecovered ? "recovered" : "new game")}, lost: {string.Join(' ', damage.Unreadable)}";
            told += $", level {StoredSettings.GetInt("level")}";
        }, folder);
        return told;
    }

    /// <summary>
    /// A type of its own, so that StartAndWrite mistakes neither a failed assertion nor a real I/O
    /// error for the kill.
    /// </summary>
    private sealed class Killed : Exception;

    /// <summary>
    /// Time moves first, so that a delayed write is due when the frame ends. Waiting for the write
    /// lets the caller look at the disk at once.
    /// </summary>
    private void EndFrame(SettingsFile file, double seconds)
    {
        _time.Advance(TimeSpan.FromSeconds(seconds));
        file.EndFrame();
        file.WaitForWrite();
    }

    /// <summary>
    /// A whole start for each call, so two calls in a row leave the second number in the latest
    /// file and the first in the version before.
    /// </summary>
    private void SaveCoins(int coins) => Run(file =>
    {
        StoredSettings.SetInt("coins", coins);
        file.WriteNow();
    });

    /// <summary>
    /// Asks a fresh start and not the file, so the answer may come from the version before, and is
    /// 0 if neither has the key. It may be called within another run.
    /// </summary>
    private int CoinsOnDisk()
    {
        var coins = 0;
        Run(_ => coins = StoredSettings.GetInt("coins"));
        return coins;
    }
}
