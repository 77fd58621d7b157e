/*
 * Follows calls of the static `Analytic` class and the progression wrapper to the local services
 * and reads the result back from their journals. Each test first starts the project context
 * through `ProjectOnly`, which binds the services and lets them start, and only then tracks
 * something. The tests cover the choice of services by mask, the merging and conversion of
 * parameters, the summing of advertisement revenue, and services that throw.
 */
using Soltrane.Analytics;

namespace Vorn.Tests.Analytics;

public sealed class AdapterTests
{
    /// <summary>
    /// The mask is a set of bits: 12 reaches events and metrics, 32 reaches progression, and 44,
    /// which is 12 + 32, reaches all three. Bit 16 reaches no journal with this event.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(16, "")]
    [InlineData(12, "events metrics")]
    [InlineData(44, "events metrics progression")]
    [InlineData(32, "progression")]
    public void An_event_reaches_exactly_the_journals_of_its_mask(int mask, string journals)
    {
        using var game = ProjectOnly.Start();

        Analytic.TrackEvent("ping", (EAnalytic)mask);

        // A journal is listed only if it holds the event exactly once, so a duplicate fails too.
        // The names come in the order of `AllJournals`, which the expected text has to follow.
        Assert.Equal(
            journals, string.Join(' ', ProjectOnly.AllJournals.Where(journal => game.Events("ping", journal).Count == 1)));
    }

    [Fact]
    public void Each_service_gets_the_merged_parameters_in_its_own_types()
    {
        using var game = ProjectOnly.Start();

        // The records are merged from left to right and a later value wins, so `count` ends as 2.
        // A null record is skipped.
        Analytic.TrackEvent(
            "mixed",
            AnalyticsMasks.ItemsAndFlow,
            new Record(("count", 1), ("flag", true), ("empty", "")),
            null,
            new Record(("count", 2), ("half", 0.5f), ("none", null), ("small", (byte)7)));
        Analytic.TrackEvent("bare", AnalyticsMasks.Game, new Record());

        // The same parameters differ by service. The events journal turns the flag into the text
        // 'True' and drops the null. The progression journal keeps the flag a boolean, drops the
        // empty text and the null, and writes the byte as text. The default journal keeps the
        // null.
        game.Events("mixed", LocalEventAnalytics.Journal)[0].Is(
            "{ 'count': 2, 'flag': 'True', 'empty': '', 'half': 0.5, 'small': 7 }");
        game.Events("mixed", LocalProgressionAnalytics.Journal)[0].Is("{ 'count': 2, 'flag': true, 'half': 0.5, 'small': '7' }");
        game.Events("mixed")[0].Has("{ 'count': 2, 'flag': true, 'empty': '', 'half': 0.5, 'none': null }");
        game.Events("bare")[0].Is("{}");
    }

    [Fact]
    public void Revenue_reaches_three_services_and_is_summed_across_runs_without_banners()
    {
        using var game = ProjectOnly.Start();
        // 29 advertisements at 0.25 make 7.25. If the banner counted, the sum would already be 7.5
        // before the restart; instead the next interstitial brings it there.
        for (var ad = 0; ad < 29; ad++)
            Earn("REWARDED");
        Earn("BANNER");
        game.Restart();
        game.Step(3);
        // The restart has kept the sum but reported nothing yet.
        Assert.Empty(game.Events("fb_mobile_purchase", LocalAppEvents.Journal));

        Earn("INTERSTITIAL");

        game.Journal(LocalAppEvents.Journal)[^1].Has("{ 'name': 'fb_mobile_purchase', 'value': 7.5 }");
        Earn("INTERSTITIAL");
        // A further advertisement does not report a second purchase.
        Assert.Single(game.Events("fb_mobile_purchase", LocalAppEvents.Journal));
        game.Events("purchase", LocalEventAnalytics.Journal)[0].Is("""
            { 'adUnitIdentifier': 'unit', 'networkName': 'net', 'value': 0.25, 'currency': 'USD', 'location': 'DE',
              'ad_platform': 'mediator', 'ad_source': 'net', 'ad_format': 'rewarded' }
            """);
        game.Journal(LocalAttribution.Journal, "ad_revenue")[0].Has("""
            { 'network': 'net', 'revenue': 0.25,
              'parameters': { 'country': 'DE', 'ad_unit': 'unit', 'ad_type': 'rewarded', 'placement': 'win' } }
            """);
        Assert.Empty(game.Journal(LocalMetrics.Journal, "ad_revenue"));

        static void Earn(string type) =>
            Analytic.TrackAdvRevenue(
                new("mediator", "unit", "net", "slot", type, "win", 0.25m, "USD", "DE"), AnalyticsMasks.AdRevenue);
    }

    [Fact]
    public void A_service_that_throws_stops_neither_the_caller_nor_the_other_services()
    {
        var isDown = false;
        using var game = ProjectOnly.Start(new()
        {
            Overrides = binder =>
            {
                // Four services can fail while the metrics stay whole, so the metrics journal
                // shows whether each call went on past the faults. `isDown` is still false here,
                // which lets the services start.
                binder.BindInstance(Faulty.Around<IAttribution>(new LocalAttribution(), _ => isDown));
                binder.BindInstance(Faulty.Around<IAppEvents>(new LocalAppEvents(), _ => isDown));
                binder.BindInstance(Faulty.Around<IEventAnalytics>(new LocalEventAnalytics(), _ => isDown));
                binder.BindInstance(Faulty.Around<IProgressionAnalytics>(new LocalProgressionAnalytics(), _ => isDown));
            },
        });
        game.ExpectError("service down");
        isDown = true;

        Analytic.TrackEvent("ping", AnalyticsMasks.ItemsAndFlow);
        Analytic.TrackAdvRevenue(new("m", "u", "n", "np", "REWARDED", "p", 1, "USD", "DE"), (EAnalytic)63);
        Analytic.FlushBuffer(AnalyticsMasks.Buffered);
        Dev2DevProgressionsAnalyticsWrapper.TrackLevelUp(2, new Dictionary<string, long>());

        // "start" was written before the fault, and the next three lines come from the first three
        // calls. The level-up leaves no line here; its failure shows in the logged error.
        Assert.Equal(
            ["start", "event", "ad_revenue", "flush"], game.Journal(LocalMetrics.Journal).Select(line => (string?)line["call"]));
        Assert.Contains(game.Errors, error => error.Message == "Dev2DevProgressionsAnalyticsWrapper->LevelUp:\r\nservice down");
    }

    [Fact]
    public void A_level_up_is_reported_unless_the_service_knows_a_higher_level()
    {
        using var game = ProjectOnly.Start();

        foreach (var level in new[] { 7, 7, 6, 8 })
            Dev2DevProgressionsAnalyticsWrapper.SetCurrentLevel(level, new Dictionary<string, long>());

        // Level 6 is left out because 7 was already known, while an equal level is reported again.
        Assert.Equal([7, 7, 8], game.Journal(LocalProgressionAnalytics.Journal, "level_up").Select(line => (int)line["level"]!));
    }

    /// <summary>
    /// Supplies chosen parameters as event data. A key given twice keeps its last value, and null
    /// values are passed on.
    /// </summary>
    private sealed class Record(params (string Key, object? Value)[] entries) : BaseAnalyticsEventData
    {
        public override void GetData(Dictionary<string, object?> data) =>
            Array.ForEach(entries, entry => data[entry.Key] = entry.Value);
    }
}
