/*
 * Checks when the analytics services start and what happens to calls made around that time.
 * `ManualConsent` takes the place of the consent provider in two tests, so that they decide the
 * moment themselves; the initializers react to its event during the following steps. The tests
 * also cover failed starts and their retry, a delayed start, and an event that may be sent only
 * once.
 */
using Soltrane.Analytics;
using Soltrane.Consents;
using Soltrane.SDK;

namespace Vorn.Tests.Analytics;

public sealed class StartupTests
{
    [Fact]
    public void Nothing_is_recorded_before_a_decision_and_either_decision_starts_every_service_once()
    {
        var consent = new ManualConsent();
        using var game = ProjectOnly.Start(new() { Overrides = binder => binder.BindInstance(consent) });
        // 63 sets the six lowest bits, so the early calls are aimed at all the services.
        var everybody = (EAnalytic)63;

        Analytic.TrackEvent("early", everybody);
        Analytic.TrackAdvRevenue(new("m", "u", "n", "np", "REWARDED", "p", 1, "USD", "DE"), everybody);
        Analytic.FlushBuffer(everybody);
        Dev2DevProgressionsAnalyticsWrapper.SetCurrentLevel(1, new Dictionary<string, long>());
        game.Run(5);
        // Not even an empty journal file may exist before the decision.
        Assert.Empty(Directory.GetFiles(App.Data.Analytics));

        // Two decisions come before the next step and a third after the start, yet each service
        // may start only once.
        consent.Decide(false);
        consent.Decide(true);
        game.Step(3);
        consent.Decide(true);
        game.Step(3);

        Assert.All(ProjectOnly.AllJournals, journal => Assert.Single(game.Journal(journal, "start")));
        Assert.Single(game.Journal(LocalAttribution.Journal, "ad_revenue_start"));
        // Events from before the decision are dropped, not kept and sent later.
        Assert.Empty(game.Events("early"));
    }

    [Fact]
    public void A_service_that_fails_to_start_is_tried_again_at_the_next_change_of_consent()
    {
        var consent = new ManualConsent();
        var isDown = true;
        using var game = ProjectOnly.Start(new()
        {
            Overrides = binder =>
            {
                binder.BindInstance(consent);
                // All five services fail at each call, their start included.
                binder.BindInstance(Faulty.Around<IAttribution>(new LocalAttribution(), _ => isDown));
                binder.BindInstance(Faulty.Around<IAppEvents>(new LocalAppEvents(), _ => isDown));
                binder.BindInstance(Faulty.Around<IEventAnalytics>(new LocalEventAnalytics(), _ => isDown));
                binder.BindInstance(Faulty.Around<IMetrics>(new LocalMetrics(), _ => isDown));
                binder.BindInstance(Faulty.Around<IProgressionAnalytics>(new LocalProgressionAnalytics(), _ => isDown));
            },
        });
        game.ExpectError("service down");
        var initializers = game.Get<ISdkInitializer[]>();

        consent.Decide(true);
        game.Step(3);
        // A failed start still counts as finished: `IsInitialized` is true and only
        // `IsInitializedSuccess` tells the difference.
        Assert.All(initializers, initializer => Assert.True(initializer is { IsInitialized: true, IsInitializedSuccess: false }));

        isDown = false;
        // The answer is the same as before, but `Decide` raises its event each time, and that sets
        // off the new attempt.
        consent.Decide(true);
        game.Step(3);
        Assert.Equal(5, initializers.Count(initializer => initializer.IsInitializedSuccess));
    }

    [Fact]
    public void An_empty_app_id_is_a_failed_start_and_a_delay_holds_back_only_its_own_service()
    {
        // The progression service gets an empty app id, the events service a delay of 2 seconds,
        // and a debug setting is stored before the start.
        using var game = ProjectOnly.Start(new GameOptions()
            .WithContent("configs/analytics/progression-config.json", """{ "androidAppId": "" }""")
            .WithContent("configs/analytics/events-config.json", """{ "initDelay": 2 }""")
            .Preparing(() => StoredSettings.SetInt("/google/firebase/debug_mode", 1)));
        game.ExpectError("appId=[]");

        Analytic.TrackEvent("first", AnalyticsMasks.ItemsAndFlow);
        // 2.1 seconds carry the game just past the delay of 2.
        game.Run(2.1f);
        Analytic.TrackEvent("second", AnalyticsMasks.ItemsAndFlow);

        Assert.True(game.Get<Dev2DevInitializer>() is { IsInitialized: true, IsInitializedSuccess: false });
        Assert.Empty(game.Journal(LocalProgressionAnalytics.Journal));
        Assert.Single(game.Events("first"));
        // The first event came during the delay and is lost to this service only; the default
        // journal has it.
        Assert.Empty(game.Events("first", LocalEventAnalytics.Journal));
        Assert.Single(game.Events("second", LocalEventAnalytics.Journal));
        // The start has removed the setting that was stored beforehand.
        Assert.False(StoredSettings.HasKey("/google/firebase/debug_mode"));
    }

    [Fact]
    public void A_one_time_event_is_sent_once_but_only_counts_when_the_service_took_it()
    {
        var isDown = true;
        // Only `LogEvent` fails, so the service itself starts and the one-time events are
        // attempted in vain.
        using var game = ProjectOnly.Start(new()
        {
            Overrides = binder => binder.BindInstance(
                Faulty.Around<IEventAnalytics>(
                    new LocalEventAnalytics(), call => isDown && call == nameof(IEventAnalytics.LogEvent))),
        });
        game.ExpectError("service down");

        isDown = false;
        // After the failed run, the first restart sends the events and the second must not repeat
        // them, which leaves one of each.
        for (var run = 0; run < 2; run++)
        {
            game.Restart();
            game.Step(3);
        }

        Assert.Single(game.Events("fib_low_value_0_01", LocalEventAnalytics.Journal));
        Assert.Single(game.Events("fib_low_value_0_05", LocalEventAnalytics.Journal)).Has("{ 'currency': 'USD' }");
    }

    /// <summary>
    /// A consent provider that is ready from the beginning and has no decision until the test calls
    /// `Decide`.
    /// </summary>
    private sealed class ManualConsent : IConsentProvider
    {
        /// <summary>
        /// Never raised, as `IsInitialized` is true from the start, so subscribers need not be
        /// kept.
        /// </summary>
        public event Action Initialized { add { } remove { } }

        public event Action<bool>? UserConsentChanged;

        public bool IsInitialized => true;

        public bool IsNecessaryToWait => true;

        public bool HasUserConsentDecision { get; private set; }

        public bool HasUserConsent { get; private set; }

        /// <summary>
        /// Both properties are set before the event is raised, so that handlers read the new state.
        /// It is raised even when the answer has not changed.
        /// </summary>
        public void Decide(bool hasConsent)
        {
            (HasUserConsentDecision, HasUserConsent) = (true, hasConsent);
            UserConsentChanged?.Invoke(hasConsent);
        }
    }
}
