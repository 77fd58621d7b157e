/*
 * Plays the game across restarts, spoils its save in between, and checks what progress returns and
 * what the player is told. Most steps follow one path: reach the menu at level 8 with coins, run a
 * while so that the save is on disk, then edit the files in the meanwhile callback of Restart,
 * which receives the data folder. settings.json is the current save and settings.previous.json the
 * version before it. Unreadable ones are kept beside them under names with ".unreadable-" and a
 * number.
 */
using System.Text.Json.Nodes;
using _vorn.Gameplays;
using _vorn.Meta;
using _vorn.PVP;
using _vorn.UI;
using Nerovan.Currency;

namespace Vorn.Tests.Soak;

public sealed class DamagedSaveJourney
{
    [Fact]
    public void A_level_that_is_no_number_costs_only_what_was_done_since_the_save_before()
    {
        using var game = TestGame.AtMenu(new GameOptions { FrameTime = Time.MaxDelta }.AtLevel(8).WithCoins(500));
        // Puts the state before the purchase on disk, so that the two versions of the save can
        // differ.
        game.Run(1);
        var saved = Progress(game);
        game.Tap("GROWTH");
        game.Run(1);
        var bought = Progress(game);
        // Without a real purchase both states would be equal, and the check after the restart
        // could not tell them apart.
        Assert.NotEqual(saved, bought);

        game.Restart(meanwhile: folder => Spoil(Path.Combine(folder, "settings.json")));
        game.RunUntilScreen("Menu");

        // The save before, whole: never its level with the coins of the other, and nothing to tell but the last seconds.
        Assert.Contains(Progress(game), new[] { saved, bought });
        // Gives a late notice time to appear before its absence is checked.
        game.Run(1);
        Assert.DoesNotContain(DamagedSavePopup.ViewName, game.Screens);
        Assert.True(game.Sees("GROWTH") && game.Sees("SKINS") && game.Get<PvpController>().IsAvailable);
        var played = Progress(game);

        // The version before is still one that was read whole, after the writes of another run.
        game.Run(3);
        // With the current file gone, the version before has to supply the whole state.
        game.Restart(meanwhile: folder => File.Delete(Path.Combine(folder, "settings.json")));
        game.RunUntilScreen("Menu");
        Assert.Equal(played, Progress(game));
    }

    [Fact]
    public void A_level_moved_among_the_texts_is_taken_from_the_save_before()
    {
        using var game = TestGame.AtMenu(new GameOptions { FrameTime = Time.MaxDelta }.AtLevel(8).WithCoins(500));
        game.Run(1);
        game.Tap("GROWTH");
        game.Run(1);
        var bought = Progress(game);
        // Makes both versions hold the purchase, so that the result must be exactly that state,
        // whichever is read.
        game.Restart(meanwhile: folder => File.Copy(
            Path.Combine(folder, "settings.json"), Path.Combine(folder, "settings.previous.json"), overwrite: true));
        string? before = null;

        game.Restart(meanwhile: folder =>
        {
            var settings = Path.Combine(folder, "settings.json");
            var json = JsonNode.Parse(File.ReadAllText(settings))!;
            // The file stays valid JSON and its tables keep their shape. The level is missing
            // among the numbers and stands among the texts, so reading it as a plain absence would
            // start the player at another level.
            json["ints"]!.AsObject().Remove("absolute-level-num");
            json["strings"]!["absolute-level-num"] = "eight";
            File.WriteAllText(settings, json.ToJsonString());
            // A mark that only this version holds, so that a copy of the other in its place shows.
            var previous = Path.Combine(folder, "settings.previous.json");
            var marked = JsonNode.Parse(File.ReadAllText(previous))!;
            marked["strings"]!["mark"] = "the save before";
            File.WriteAllText(previous, before = marked.ToJsonString());
        });
        game.RunUntilScreen("Menu");
        Assert.Equal(bought, Progress(game));
        Assert.True(game.Sees("GROWTH") && game.Sees("SKINS") && game.Get<PvpController>().IsAvailable);

        // Whatever the writes since, the version before is one that was read whole.
        game.Engine.SetPaused(true);
        // The word would be here if the spoiled file had been moved into the place of the version
        // before.
        Assert.DoesNotContain("eight", File.ReadAllText(Path.Combine(App.Data.Root, "settings.previous.json")));
    }

    /// <summary>
    /// Coins belong among the floats. A whole number among the ints can still be taken as 500, but
    /// a text is not turned into a number, so those coins count as lost and start at 0.
    /// </summary>
    [Theory]
    [InlineData("ints", "500", 500)]
    [InlineData("strings", "\"500\"", 0)]
    public void Coins_that_both_saves_hold_as_another_type_come_back_or_keep_their_save(
        string table, string stored, float coins)
    {
        using var game = TestGame.AtMenu(new GameOptions { FrameTime = Time.MaxDelta }.AtLevel(8).WithCoins(500));
        game.Run(1);
        game.Restart(meanwhile: folder =>
        {
            var json = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "settings.json")))!;
            json["floats"]!.AsObject().Remove("Currency_Soft");
            json[table]!["Currency_Soft"] = JsonNode.Parse(stored);
            // Both files get the same content, so there is no better version to fall back on.
            foreach (var name in new[] { "settings.json", "settings.previous.json" })
                File.WriteAllText(Path.Combine(folder, name), json.ToJsonString());
        });
        // Coins of 0 mark the case in which the value was lost, and there the notice comes before
        // the menu.
        game.RunUntilScreen(coins == 0 ? DamagedSavePopup.ViewName : "Menu");
        Assert.Equal((8, coins), (game.Get<GameplayDataController>().AbsoluteLevelNum, game.Coins));

        // Whatever the writes since, the value that could not be read is still on disk.
        game.Run(3);
        game.Engine.SetPaused(true);
        var kept = Directory.GetFiles(App.Data.Root, "settings.json.unreadable-*");
        Assert.Equal(coins == 0, kept.Length == 1);
        // Passes on an empty list, so in the case where the coins come back it asks for nothing.
        Assert.All(kept, file => Assert.Contains(stored, File.ReadAllText(file)));
        // The log entry must name both the key and the file kept aside, so that the value can be
        // found again.
        Assert.Equal(coins == 0, game.Logs.Any(entry => entry.Message.Contains("'Currency_Soft'") && entry.Message.Contains(kept.FirstOrDefault() ?? "?")));
    }

    /// <summary>The save holds a part of a coin, as offline earnings leave, and the level within its loop is not the level.</summary>
    [Theory]
    [InlineData("cut in half", "None of it could be read, so a new game begins.")]
    [InlineData("a key of no number", "What could not be read begins anew: 1 of your settings. You go on at level 8 with 481 coins.")]
    [InlineData("no texts", "What could be read of it is kept: you go on at level 8 with 481 coins.")]
    public void A_save_that_no_version_reads_whole_is_told_once_with_what_was_kept_and_where_the_damage_lies(
        string damage, string told)
    {
        var isPartlyReadable = damage != "cut in half";
        using var game = ConsentedAtLevel8();
        game.Restart(meanwhile: folder =>
        {
            var settings = Path.Combine(folder, "settings.json");
            var json = JsonNode.Parse(File.ReadAllText(settings))!;
            // Told as 481, the nearest whole number. Cutting off the fraction would give 480.
            json["floats"]![CurrencySavesStorage.Key(CurrenciesKeys.SOFT)] = 480.6f;
            // Differs from the level 8 on purpose: a notice that took its level from this key
            // would say 3.
            json["ints"]![GameplayDataController.PrefsKeys.LOCAL_LEVEL_NUM] = 3;
            // Here a whole table is missing, but no single value is known to be lost, so the
            // message names none. In the other cases one entry among the ints holds a text.
            if (damage == "no texts")
                json.AsObject().Remove("strings");
            else
                json["ints"]!["a key of no number"] = "eight";
            var text = json.ToJsonString();
            // Half of a JSON text cannot be parsed, so not even a part of the save is left to
            // keep.
            File.WriteAllText(settings, isPartlyReadable ? text : text[..(text.Length / 2)]);
            // An empty file is no valid JSON, so the version before cannot step in either.
            File.WriteAllText(Path.Combine(folder, "settings.previous.json"), "");
        });

        // A start that remembers nothing asks for consent first, and says nothing over it.
        if (!isPartlyReadable)
        {
            // The consent was in the save and is lost with it, so the popup for it opens again and
            // must be answered before the notice can show.
            game.RunUntil(() => game.IsOn("Consent"));
            Assert.DoesNotContain(DamagedSavePopup.ViewName, game.Screens);
            Accept(game);
        }
        game.RunUntilScreen(DamagedSavePopup.ViewName);
        Assert.True(game.Sees("Your saved game was damaged") && game.Sees(told));
        // The label holds zero-width spaces within the path, which have to go before it can be
        // compared with the real folder.
        var folder = game.OnScreen<Label>().Single(label => label.Name == "data-folder").PlainText.Replace("\u200B", "");
        Assert.Equal(App.Data.Root, folder);
        Assert.All(["settings.json", "settings.previous.json"], name => Assert.True(File.Exists(Path.Combine(folder, name + ".unreadable-1"))));

        game.PressKey(Key.Escape);
        game.RunUntilScreen("Menu");
        // The second start shows that the notice is not repeated, here after it was closed with
        // Escape instead of OK.
        game.Restart();
        game.RunUntilScreen("Menu");
        game.Run(1);
        Assert.DoesNotContain(DamagedSavePopup.ViewName, game.Screens);
        Assert.Equal(isPartlyReadable ? 8 : 1, game.Get<GameplayDataController>().AbsoluteLevelNum);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_notice_is_owed_until_the_player_presses_OK_whatever_ends_the_game_before(bool isKilled)
    {
        using var game = ConsentedAtLevel8();
        game.Restart(meanwhile: folder =>
        {
            var settings = Path.Combine(folder, "settings.json");
            // The first 300 bytes are an incomplete JSON text. The save has to be at least that
            // long, or taking the range throws.
            File.WriteAllBytes(settings, File.ReadAllBytes(settings)[..300]);
            File.Delete(Path.Combine(folder, "settings.previous.json"));
        });

        // The consent went with the save, and the window is closed there, or the game killed.
        game.RunUntil(() => game.IsOn("Consent"));
        // The game ends before the notice was ever on screen, so the debt must already be on disk
        // at this point, even when it is killed.
        game.Restart(crash: isKilled);
        Accept(game);
        game.RunUntilScreen(DamagedSavePopup.ViewName);
        Assert.True(game.Sees("None of it could be read, so a new game begins."));

        // This time the notice was seen but not answered, and being seen does not settle it.
        game.Restart(crash: true);
        game.RunUntilScreen(DamagedSavePopup.ViewName);
        game.Tap("OK");
        game.RunUntilScreen("Menu");
        // No extra time is run after the menu appears, so the answer must be stored by then to
        // survive a kill.
        game.Restart(crash: isKilled);
        game.RunUntilScreen("Menu");
        game.Run(1);
        Assert.DoesNotContain(DamagedSavePopup.ViewName, game.Screens);
    }

    [Fact]
    public void Coins_that_the_version_that_steps_in_holds_as_a_text_are_told_as_lost_and_logged_at_that_file()
    {
        using var game = TestGame.AtMenu(new GameOptions { FrameTime = Time.MaxDelta }.AtLevel(8).WithCoins(500));
        game.Run(1);
        game.Restart(meanwhile: folder =>
        {
            var (settings, previous) = (Path.Combine(folder, "settings.json"), Path.Combine(folder, "settings.previous.json"));
            var json = JsonNode.Parse(File.ReadAllText(settings))!;
            json["floats"]!.AsObject().Remove("Currency_Soft");
            json["strings"]!["Currency_Soft"] = "500";
            File.WriteAllText(previous, json.ToJsonString());
            // No JSON at all, so the version before steps in, and that one holds the coins as a
            // text.
            File.WriteAllText(settings, "garbage");
        });
        game.RunUntilScreen(DamagedSavePopup.ViewName);
        Assert.True(game.Sees("What could not be read begins anew: your coins. You go on at level 8 with 0 coins."));
        var previous = Path.Combine(App.Data.Root, "settings.previous.json");
        Assert.Contains(game.Logs, entry => entry.Message.Contains("'Currency_Soft'") && entry.Message.Contains($"'{previous}'"));
        // The current file was unreadable as a whole, so naming it for the coins would send a
        // reader to the wrong place.
        Assert.DoesNotContain(game.Logs, entry => entry.Message.Contains("'Currency_Soft'") && entry.Message.Contains($"'{App.Data.SettingsFile}'"));

        // Told, the value that could not be read goes, and is kept aside.
        game.Tap("OK");
        game.Run(1);
        game.Restart();
        game.RunUntilScreen("Menu");
        game.Run(1);
        Assert.DoesNotContain(DamagedSavePopup.ViewName, game.Screens);
        Assert.Equal((8, 0f), (game.Get<GameplayDataController>().AbsoluteLevelNum, game.Coins));
        // The pattern covers the copies of both versions. The quotes belong to the search, as they
        // show that the coins were kept as the text they were.
        Assert.Contains(Directory.GetFiles(App.Data.Root, "settings*.unreadable-*"), file => File.ReadAllText(file).Contains("\"500\""));
    }

    [Fact]
    public void Chosen_skins_that_cannot_be_decoded_are_told_as_lost_once_and_kept_aside()
    {
        using var game = TestGame.AtMenu(new GameOptions { FrameTime = Time.MaxDelta }.AtLevel(8).WithCoins(500));
        // Announced before the restart that brings the error about.
        game.ExpectError("Corrupt preference file for current_skin");
        game.Run(1);
        game.Restart(meanwhile: folder =>
        {
            var settings = Path.Combine(folder, "settings.json");
            var json = JsonNode.Parse(File.ReadAllText(settings))!;
            // A text in the table for texts, so the file itself reads well. The damage shows when
            // the value is decoded, which is why level and coins stay and the skins alone are
            // lost.
            json["strings"]!["current_skin"] = "not an array";
            File.WriteAllText(settings, json.ToJsonString());
        });
        game.RunUntilScreen(DamagedSavePopup.ViewName);
        Assert.True(game.Sees("What could not be read begins anew: your chosen skins. You go on at level 8 with 500 coins."));

        game.Tap("OK");
        game.Run(1);
        game.Restart();
        game.RunUntilScreen("Menu");
        game.Run(1);
        Assert.DoesNotContain(DamagedSavePopup.ViewName, game.Screens);
        Assert.Contains(Directory.GetFiles(App.Data.Root, "settings*.unreadable-*"), file => File.ReadAllText(file).Contains("not an array"));
    }

    /// <summary>A player at level 8 with 500 coins, who has consented by the popup and whose save is on disk.</summary>
    private static TestGame ConsentedAtLevel8()
    {
        // Starts without consent, so that the answer is given by the popup and stored in the save,
        // where a test can lose it again. The caller owns the returned game and disposes of it.
        var game = new TestGame(new GameOptions { FrameTime = Time.MaxDelta, HasConsent = false }.AtLevel(8).WithCoins(500));
        Accept(game);
        game.RunUntilScreen("Menu");
        game.Run(1);
        return game;
    }

    private static void Accept(TestGame game)
    {
        // The popup may still be on its way after a start, and the tap needs its button on screen.
        game.RunUntil(() => game.IsOn("Consent"));
        game.Tap("ACCEPT");
    }

    /// <summary>
    /// Tuples compare by value, so two states are equal when level, coins and growth all match. A
    /// mix of two saves, such as the old level with the new coins, therefore equals neither.
    /// </summary>
    private static (int Level, float Coins, int Growth) Progress(TestGame game) => (
        game.Get<GameplayDataController>().AbsoluteLevelNum, game.Coins, game.Get<MetaController>().PlayerSpawnLevel);

    private static void Spoil(string settings)
    {
        var json = JsonNode.Parse(File.ReadAllText(settings))!;
        // Puts a text where a number belongs. The file is still valid JSON, so the damage is found
        // by the type of the value and not by parsing.
        json["ints"]!["absolute-level-num"] = "eight";
        File.WriteAllText(settings, json.ToJsonString());
    }
}
