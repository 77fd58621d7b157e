/*
 * Checks how analytics records are kept between battles and runs. `TrySaveEventData` stores a
 * record under a key or removes it, and `Find` returns it from memory or, after a restart, from
 * the JSON in the stored settings. The tests cover this round trip, stored text that cannot be
 * read, and a record that cannot be written.
 */
using _vorn.Analytics;
using _vorn.Analytics.Events;
using Soltrane.Gameplays.Analytics;
using static Soltrane.Analytics.AnalyticsEventsDataSaver;

namespace Vorn.Tests.Analytics;

public sealed class RecordStoreTests
{
    [Fact]
    public void Records_and_their_absence_last_across_a_restart()
    {
        using var game = TestGame.Bare();
        var result =
            new LevelResultAnalyticsEventData("win", 100, 12, 1, 4, 37, new Dictionary<string, float> { ["Soft"] = 2.5f });
        TrySaveEventData("level_result", result, save: false);
        TrySaveEventData("level_skins", new LevelSkinsAnalyticsEventData("keep", null, "blue"), save: false);
        TrySaveEventData("level_bots", new LevelBotsAnalyticsEventData(3, "sharp"), save: false);
        // Saving null removes the record that the line above stored.
        TrySaveEventData("level_bots", null, save: true);
        // Within one run the very same object comes back; after the restart below it has to be
        // rebuilt from text.
        Assert.Same(result, Find<LevelResultAnalyticsEventData>("level_result"));
        Assert.Null(Find<LevelBotsAnalyticsEventData>("level_bots"));

        game.Restart();

        // Pins the stored format down to names and order, since a renamed field would make
        // existing records unreadable. The dictionary of spends is stored as a list of pairs.
        Assert.Equal(
            """{"_result":"win","_progress":100,"_duration":12,"_continue":1,"_zones":4,"_units":37,"_spends":"""
            + """[{"_id":"Soft","_amount":2.5}]}""",
            StoredSettings.GetString("analytics_event_data.level_result"));
        var loaded = Find<LevelResultAnalyticsEventData>("level_result")!;
        Assert.Equal(result.ToString(), loaded.ToString());
        Assert.True(loaded.Spends is [{ Id: "Soft", Amount: 2.5f }]);
        Assert.True(Find<LevelSkinsAnalyticsEventData>("level_skins") is { Building: "keep", Fighter: null });
        Assert.Null(Find<LevelBotsAnalyticsEventData>("level_bots"));
    }

    /// <summary>
    /// In turn: broken syntax, missing members, a null name, a text for a number, a repeated
    /// member, and 1e39, which exceeds the largest `float` of about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("level_bots", "{ not json")]
    [InlineData("level_bots", "{}")]
    [InlineData("level_bots", """{ "_botLevel": 1, "_botName": null }""")]
    [InlineData("level_bots", """{ "_botLevel": "high", "_botName": "a" }""")]
    [InlineData("level_bots", """{ "_botLevel": 1, "_botLevel": 2, "_botName": "a" }""")]
    [InlineData("level_upgrades", """{ "_startPopulation": 1e39, "_populationRate": 1 }""")]
    public void A_damaged_record_is_logged_and_left_alone(string key, string stored)
    {
        // The start does nothing, so only the stored settings and the log are at work.
        using var game = new HeadlessGame(new GameOptions { Start = (_, _) => { } });
        StoredSettings.SetString($"analytics_event_data.{key}", stored);

        Assert.Null(key == "level_bots" ? Find<LevelBotsAnalyticsEventData>(key) : Find<LevelUpgradesEventData>(key));

        Assert.StartsWith("AnalyticsEventsDataSaver->TryLoadEventData->'", game.Errors.First().Message);
        // Reading must neither delete nor overwrite the damaged text.
        Assert.Equal(stored, StoredSettings.GetString($"analytics_event_data.{key}"));
    }

    [Fact]
    public void A_record_that_cannot_be_written_leaves_the_previous_one()
    {
        using var game = new HeadlessGame(new GameOptions { Start = (_, _) => { } });
        TrySaveEventData("level_upgrades", new LevelUpgradesEventData(10, 1), save: false);

        // JSON has no number for NaN, so the save fails and says so by its result instead of
        // throwing.
        Assert.False(TrySaveEventData("level_upgrades", new LevelUpgradesEventData(float.NaN, 1), save: false));

        Assert.Equal(10, Find<LevelUpgradesEventData>("level_upgrades")?.StartPopulation);
    }
}
