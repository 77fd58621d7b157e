/*
 * Runs the Advertisement service against the test game's Mediation, which can be told to fail, and
 * checks the callbacks, the muting of the music, the pacing and the reports. The callbacks write
 * words into lists, so a test compares which of them came and in what order. A played
 * advertisement stays open until the test watches or closes it, whereas the empty adapter answers
 * within the call. Errors that a test provokes are announced with ExpectError before the step that
 * logs them.
 */
using Nerovan.Advertisement;
using Nerovan.Advertisement.AdditionalNetworks;

namespace Vorn.Tests.Services;

public sealed class AdvertisementTests
{
    private const string Config = "configs/services/advertisement.json";

    /// <summary>
    /// The tests count on these numbers: level 2, the third request and a pause of 30 seconds. The
    /// largest frame step keeps the long waits down to few frames.
    /// </summary>
    private static readonly GameOptions s_options = new GameOptions { FrameTime = Time.MaxDelta }
        .WithContent(Config, """{ "startShowingAfterLevel": 2, "showAfterClicks": 3, "cooldownAfterShowingAnyAd": 30 }""");

    /// <summary>
    /// xUnit makes a new instance for each test and each row of data, so the list starts empty
    /// every time.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void An_interstitial_needs_the_level_three_requests_and_a_pause_after_any_advertisement()
    {
        using var game = TestGame.AtMenu(s_options);
        // Waits out the pause that might hold at the start, so that only the level and the number
        // of requests decide below.
        game.Run(30);

        // Requests below level 2 are not counted: otherwise the fourth one, the first at level 2,
        // would already show an advertisement.
        Assert.Equal([false, false, false, false, false, true], new[] { 1, 1, 1, 2, 2, 2 }.Select(level => Shows(game, level)));

        game.Run(30);
        // The third request shows one and starts both conditions anew. Three more requests fill
        // the count again, but the pause has not passed, so the last is still refused.
        Assert.Equal([false, false, true, false, false, false], Enumerable.Range(0, 6).Select(_ => Shows(game, 2)));

        // The rewarded advertisement restarts the pause. After another 28 seconds the last
        // interstitial is more than 30 seconds back, yet nothing may show until 2 seconds later.
        game.Run(20);
        AskForReward(game);
        game.WatchAdvertisement();
        game.Run(28);
        Assert.False(Shows(game, 2));
        game.Run(2);
        Assert.True(Shows(game, 2));
    }

    [Theory]
    [InlineData(true, "success", "watched")]
    [InlineData(false, "fail", "canceled")]
    public void A_rewarded_advertisement_pays_only_when_watched_and_mutes_the_music_meanwhile(
        bool watch, string call, string result)
    {
        using var game = TestGame.AtMenu(s_options);

        Assert.True(AskForReward(game));
        // The advertisement is still playing at this point, so the music must be muted while no
        // callback has come yet.
        game.Run(2.5f);
        Assert.True(Audio.IsMusicMuted);
        Assert.Empty(_calls);
        if (watch)
            game.WatchAdvertisement();
        else
            game.PressKey(Key.Escape);

        Assert.Equal([call, "complete"], _calls);
        Assert.False(Audio.IsMusicMuted);
        var report = Assert.Single(game.Events("video_ads_watch"));
        Assert.Equal(
            ["rewarded", "test", result], new[] { "ad_type", "placement", "result" }.Select(key => (string?)report[key]));
    }

    /// <summary>
    /// The interstitial completes first, while the rewarded advertisement is still open. Its end
    /// must neither switch the music back on nor swallow the reward.
    /// </summary>
    [Fact]
    public void An_interstitial_that_falls_due_under_a_rewarded_advertisement_leaves_it_muted_and_paying()
    {
        using var game = TestGame.AtMenu(s_options);
        AskForReward(game);

        game.Get<Advertisement>().ShowInterstitial(null, null, () => _calls.Add("interstitial"), "late");
        game.Run(1);
        Assert.True(Audio.IsMusicMuted);
        game.WatchAdvertisement();

        Assert.Equal(["interstitial", "success", "complete"], _calls);
        Assert.False(Audio.IsMusicMuted);
    }

    /// <summary>
    /// The flag is what the request returns. A display failure comes only after the request was
    /// accepted, so there the failure reaches the caller through the callbacks alone.
    /// </summary>
    [Theory]
    [InlineData(AdFault.FailedStart, false)]
    [InlineData(AdFault.NoFill, false)]
    [InlineData(AdFault.DisplayFailure, true)]
    [InlineData(AdFault.Throws, false)]
    public void A_failing_service_calls_fail_and_completion_and_leaves_the_game_playable(AdFault fault, bool isAccepted)
    {
        using var game = new TestGame(s_options);
        // The fault is set before the game runs to the menu, so it already applies to whatever the
        // service does while starting.
        game.Mediation.Fault = fault;
        game.RunUntilScreen("Menu");
        if (!isAccepted)
            game.ExpectError("Cant show rewarded ad");
        if (fault == AdFault.Throws)
            game.ExpectError("out of order");

        Assert.Equal(isAccepted, AskForReward(game));
        // One step is enough for a failure that is reported after the call has returned.
        game.Step();

        Assert.Equal(["fail", "complete"], _calls);
        Assert.False(Audio.IsMusicMuted);
        Assert.NotNull(game.FindButton("PLAY"));
    }

    [Fact]
    public void A_show_that_throws_fails_and_the_next_one_works()
    {
        using var game = TestGame.AtMenu(s_options);
        game.ExpectError("out of order");
        game.ExpectError("Cant show rewarded ad");

        game.Mediation.Fault = AdFault.Throws;
        AskForReward(game);
        // The service has to recover without a restart: the second request follows at once and
        // brings its own pair of callbacks.
        game.Mediation.Fault = AdFault.None;
        AskForReward(game);
        game.WatchAdvertisement();

        Assert.Equal(["fail", "complete", "success", "complete"], _calls);
    }

    /// <summary>
    /// The second round begins after a successful load, so its first delay must be back at 2
    /// seconds and not go on from 8.
    /// </summary>
    [Fact]
    public void Failed_loads_are_retried_after_doubling_delays_that_start_anew_after_a_success()
    {
        using var game = TestGame.AtMenu(s_options);
        var failures = new List<float>();
        game.Mediation.Rewarded.LoadFailed += () => failures.Add(Time.Now);

        for (var round = 0; round < 2; round++)
        {
            failures.Clear();
            game.Mediation.Fault = AdFault.NoFill;
            AskForReward(game);
            game.RunUntil(() => failures.Count == 4);
            // Four failures have three gaps between them. Each time is paired with the next one,
            // and rounding absorbs the length of a frame.
            Assert.Equal([2f, 4f, 8f], failures.Zip(failures.Skip(1), (earlier, later) => MathF.Round(later - earlier)));

            game.Mediation.Fault = AdFault.None;
            game.RunUntil(() => game.Get<Advertisement>().IsRewardedAvailable);
        }
    }

    [Fact]
    public void An_advertisement_button_waits_for_its_advertisement()
    {
        using var game = new TestGame(s_options);
        // With the fault in place from the start no advertisement gets loaded, so the button has
        // to begin disabled.
        game.Mediation.Fault = AdFault.NoFill;
        game.RunUntilScreen("Menu");

        var button = game.Root.Add(new Button().With(new UIAdvertisementButton()));
        Assert.False(button.Interactable);

        game.Mediation.Fault = AdFault.None;
        game.RunUntil(() => button.Interactable);
    }

    [Fact]
    public void The_empty_adapter_answers_inside_the_call()
    {
        using var game = TestGame.AtMenu(s_options.WithContent(Config, """{ "enableEmptyAdapter": true }"""));

        Assert.True(AskForReward(game));

        // No step is run between the request and this check, so the callbacks must have come
        // before the call returned.
        Assert.Equal(["success", "complete"], _calls);
        Assert.False(game.Mediation.IsShowing);
    }

    /// <summary>
    /// The two kinds of request are refused with different error texts. The refused caller has its
    /// own list, which is compared again after the first advertisement ends, to show that it hears
    /// nothing further.
    /// </summary>
    [Theory]
    [InlineData(EAdType.REWARDED, "Cant show rewarded ad")]
    [InlineData(EAdType.INTERSTITIAL, "Can't show interstitial ad")]
    public void A_second_request_while_one_plays_is_refused_at_once_and_each_hears_only_of_itself(EAdType kind, string refusal)
    {
        using var game = TestGame.AtMenu(s_options);
        game.ExpectError(refusal);
        List<string> second = [];

        Assert.True(Request(game, kind, _calls));
        game.Run(1);
        Assert.False(Request(game, kind, second));
        Assert.Equal(["fail", "complete"], second);
        // The refusal completes the second request, but the music must stay muted for the first.
        Assert.True(Audio.IsMusicMuted);
        game.WatchAdvertisement();

        Assert.Equal(["success", "complete"], _calls);
        Assert.Equal(["fail", "complete"], second);
        Assert.False(Audio.IsMusicMuted);
    }

    /// <summary>
    /// The inner request is made inside the success callback and runs to its end there, so its two
    /// words stand between the success and the completion of the outer one.
    /// </summary>
    [Fact]
    public void A_request_that_a_success_starts_is_served_and_the_first_still_completes()
    {
        using var game = TestGame.AtMenu(s_options.WithContent(Config, """{ "enableEmptyAdapter": true }"""));

        game.Get<Advertisement>().ShowRewardedVideo(
            () =>
            {
                _calls.Add("first success");
                AskForReward(game);
            },
            failCallback: null,
            () => _calls.Add("first complete"),
            "test");

        Assert.Equal(["first success", "success", "complete", "first complete"], _calls);
    }

    [Fact]
    public void An_additional_network_is_set_up_before_the_adapter_is_ready()
    {
        using var game = TestGame.AtMenu(s_options);
        var adapter = new ApplovinAdAdapter(App.Content.Get<AdMediationConfig>(), new SlowNetwork(_calls));
        game.Root.Add(adapter).Initialize(() => _calls.Add("ready"));

        game.RunUntil(() => adapter.IsInitialized);

        // The network takes a second to set up, so an adapter that did not wait for it would
        // report ready first. The id handed over is the adapter's local-rewarded, and no banner
        // call has been recorded by then.
        Assert.Equal(["rewarded local-rewarded", "ready"], _calls);
    }

    /// <summary>
    /// Upper and lower case make no difference, and only the beginning counts: "rewarded_inter" is
    /// a rewarded format although it also contains "inter". An unknown or missing format gives
    /// NONE.
    /// </summary>
    [Theory]
    [InlineData("BANNER", EAdType.BANNER)]
    [InlineData("Inter", EAdType.INTERSTITIAL)]
    [InlineData("rewarded_inter", EAdType.REWARDED)]
    [InlineData("native", EAdType.NONE)]
    [InlineData(null, EAdType.NONE)]
    public void A_revenue_format_is_known_by_its_prefix(string? format, EAdType expected) =>
        Assert.Equal(expected, ApplovinAdAdapter.ParseFormat(format));

    /// <summary>
    /// Tells whether a request led to an advertisement on the screen. One that shows is closed at
    /// once, so the next request can follow. The completion must come exactly once, with or without
    /// an advertisement.
    /// </summary>
    private static bool Shows(TestGame game, int level)
    {
        var completions = 0;
        game.Get<Advertisement>().TryShowInterstitial(() => completions++, "test", level);
        var isShown = game.Mediation.IsShowing;
        if (isShown)
            game.CloseAdvertisement();
        Assert.Equal(1, completions);
        return isShown;
    }

    /// <summary>
    /// Writes into the list it is given, so two requests can be told apart, and returns whether the
    /// request was accepted. The success callback of an interstitial takes an argument, which is
    /// ignored here.
    /// </summary>
    private static bool Request(TestGame game, EAdType kind, List<string> calls)
    {
        var ads = game.Get<Advertisement>();
        return kind == EAdType.REWARDED
            ? ads.ShowRewardedVideo(() => calls.Add("success"), () => calls.Add("fail"), () => calls.Add("complete"), "test")
            : ads.ShowInterstitial(_ => calls.Add("success"), () => calls.Add("fail"), () => calls.Add("complete"), "test");
    }

    private bool AskForReward(TestGame game) => game.Get<Advertisement>()
        .ShowRewardedVideo(() => _calls.Add("success"), () => _calls.Add("fail"), () => _calls.Add("complete"), "test");

    private sealed class SlowNetwork(List<string> calls)
        : AdditionalNetwork(useBanner: true, useRewarded: true, androidRewardAdId: "own")
    {
        /// <summary>
        /// The word is recorded only after the wait, so it marks the end of the setup and not its
        /// beginning.
        /// </summary>
        public override IEnumerator<Wait> InitializeRewarded(string rewardAdId) =>
            Routines.After(Wait.Seconds(1), () => calls.Add($"rewarded {rewardAdId}"));

        public override IEnumerator<Wait> InitializeBanner(string bannerAdId) => Routines.NextFrame(() => calls.Add("banner"));
    }
}
