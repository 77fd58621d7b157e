/*
 * Compares the analytics of one played game with a table of expected events, journals and
 * parameters. PlayEverything goes through a campaign battle, an upgrade, a match and the settings
 * to bring about every row of the table. Describe then reduces both the recorded events and the
 * rows to lines of the same form, which are compared as sorted lists. A new event or parameter
 * therefore needs its place in the table and, if nothing triggers it yet, a step in
 * PlayEverything.
 */
using _vorn.Gameplays;
using Vorn.Tests.Analytics;

namespace Vorn.Tests.Journeys;

public sealed class EventCatalogueJourney
{
    /// <summary>
    /// Journal and parameter lists are single strings that the test splits at each space. Names
    /// must be separated by exactly one space, since a second one would add an empty name.
    /// </summary>
    private const string Game = "events metrics";
    private const string ItemsAndFlow = "events metrics progression";
    private const string Context = "game_type level_number level_name level_try";
    /// <summary>
    /// The lists build on each other: Context is part of Battle, and Battle part of Level. A
    /// parameter added to Context is thus expected of every row that uses any of the three.
    /// </summary>
    private const string Battle = Context + " level_diff bot skin_building skin_fighter skin_color upgrade_start upgrade_spawn";
    private const string Level = Battle + " location_number level_count level_loop";
    private const string Result = "time result zones units reward_soft";
    private const string Advertisement = Context + " ad_type placement result connection";

    /// <summary>Every event with the journals it goes to and its parameters when it has all of them.</summary>
    private static readonly (string Name, string Journals, string Parameters)[] s_catalogue =
    [
        ("level_start", Game, Level),
        ("level_finish", Game, $"{Level} {Result} continue"),
        ("pvp_level_start", Game, $"{Battle} league"),
        ("pvp_level_finish", Game, $"{Battle} league {Result} reward_stars reward_multiplier"),
        ("level_progression", "progression", $"{Context} action progression"),
        ("loading_time", Game, "action time placement"),
        ("currency_earn", Game, "id total reason placement amount is_bought"),
        ("currency_spend", Game, "id total reason placement amount item_id item_type items_amount"),
        ("skin_unlock", Game, $"{Context} skin_name skin_type cost cost_type placement"),
        ("upgrade", Game, $"{Context} type level cost cost_type"),
        ("item_receive", ItemsAndFlow, $"{Context} id type cost cost_type placement"),
        ("item_preview", ItemsAndFlow, $"{Context} id type placement"),
        ("ui_flow", ItemsAndFlow, $"{Context} id action type placement"),
        ("video_ads_available", Game, Advertisement),
        ("video_ads_started", Game, Advertisement),
        ("video_ads_watch", Game, Advertisement),
        ("ad_watch", "progression", Advertisement),
        ("rate_us", Game, $"{Context} rate_result show_reason"),
        ("purchase", "events", "adUnitIdentifier networkName value currency location ad_platform ad_source ad_format"),
        ("ad_revenue_max", "app-events", "adUnitIdentifier networkName location currency"),
        ("fib_low_value_0_01", "events", "value currency"),
        ("fib_low_value_0_05", "events", "value currency"),
    ];

    [Fact]
    public void A_played_game_sends_every_event_to_its_services_with_its_parameters_and_nothing_else()
    {
        // The options prepare what the play needs: a league for the match, a nearly full box and
        // coins for the upgrade.
        using var game = TestGame.AtMenu(MetaFixture.Options.InLeague().WithBox(0.9f).WithCoins(100));
        PlayEverything(game);

        // Groups by event and journal and joins the parameter names of the whole group. A
        // parameter therefore has to occur in at least one event of its kind, not in each of them.
        var sent = ProjectOnly.AllJournals
            .SelectMany(journal => game.Journal(journal, "event").Select(line => (Journal: journal, Line: line)))
            .GroupBy(entry => $"{entry.Line["name"]} to {entry.Journal}", entry => entry.Line["parameters"]!.AsObject())
            .Select(events => Describe(events.Key, events.SelectMany(parameters => parameters.Select(member => member.Key))));
        // A row becomes one line per journal. The loading_time row gives 'loading_time to events:
        // action placement time' and the same for metrics.
        var expected = s_catalogue.SelectMany(row => row.Journals.Split(' ')
            .Select(journal => Describe($"{row.Name} to {journal}", row.Parameters.Split(' '))));
        // Since whole lists are compared, a missing event, an unexpected one, a wrong journal and
        // a differing parameter each fail. Sorting makes the order of play irrelevant.
        Assert.Equal(expected.Order(), sent.Order());
        // The first battle was lost, continued through an advertisement and then won, so it leaves
        // a win with one continue.
        game.Events("level_finish")[0].Has("{ 'result': 'win', 'continue': 1 }");
    }

    /// <summary>
    /// Removes repeated names and sorts the rest, so that neither the number of events nor the
    /// order of their parameters affects the comparison.
    /// </summary>
    private static string Describe(string route, IEnumerable<string> keys) =>
        $"{route}: {string.Join(' ', keys.Distinct().Order())}";

    private static void PlayEverything(TestGame game)
    {
        game.StartBattle();
        game.LoseAllBuildings();
        game.AcceptByAdvertisement();
        // The battle resumes only once the advertisement has given the player a building again, so
        // winning has to wait for that.
        game.RunUntil(() => game.BuildingsOf(PlayerType.Player).Any());
        game.WinBattle();
        // Declines the offer on the win so that the item preview follows, which is then accepted
        // through an advertisement.
        game.Tap("No thanks");
        game.RunUntil(() => game.Events("item_preview").Count > 0);
        game.AcceptByAdvertisement();
        game.ReturnToMenu();
        // Buys the upgrade back in the menu, before the match, for the upgrade and spending
        // events.
        game.Tap("START");

        game.StartMatch();
        game.WinMatch();
        game.AcceptByAdvertisement();
        game.ReturnToMenu();

        game.Tap("settings");
        game.Tap("Rate Vorn");
        game.Tap("close");
    }
}
