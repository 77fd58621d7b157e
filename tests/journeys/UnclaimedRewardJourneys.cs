/*
 * Ends the game abruptly while a battle's reward is on a result screen, or already claimed, and
 * checks that the next starts pay it exactly once. Campaign and league rewards are stored under
 * separate keys, and both are covered. The tests play to a result, call Restart with crash set,
 * return to the menu and compare coins, score, level and events. Several go through two starts:
 * the first may pay what is owed, the second must add nothing. Others put a stored reward in place
 * before the game starts, to see a valid one paid and a senseless one ignored.
 */
using System.Text.Json.Nodes;
using _vorn.Gameplays;
using _vorn.Meta;
using _vorn.PVP;
using Nerovan.Advertisement;
using Vorn.Tests.Analytics;

namespace Vorn.Tests.Journeys;

/// <summary>A run that ends on a result screen, by a crash, a kill or a power cut.</summary>
public sealed class UnclaimedRewardJourneys
{
    /// <summary>
    /// Both sets of options begin with 100 coins, and the league one with a score of 40. The
    /// expected totals below are counted from these.
    /// </summary>
    private static readonly GameOptions s_campaign = MetaFixture.Options.AtLevel(2).WithCoins(100);
    private static readonly GameOptions s_league = MetaFixture.Options.InLeague(score: 40).WithCoins(100);

    /// <summary>
    /// The win is worth 55.5 coins, so 100 becomes 155.5. A video, running or finished, doesn't
    /// raise what the next start pays, but the purchase with gems triples it: 100 + 3 x 55.5 =
    /// 266.5.
    /// </summary>
    [Theory]
    [InlineData("Win", 155.5f)]
    [InlineData("Win during a video", 155.5f)]
    [InlineData("Win after a video", 155.5f)]
    [InlineData("Win bought with gems", 266.5f)]
    public void A_run_ended_on_the_win_screen_is_paid_once_at_the_next_start(string how, float coins)
    {
        using var game = TestGame.AtMenu(s_campaign);
        var level = game.Get<GameplayDataController>().AbsoluteLevelNum;
        // Gives exactly the price of the offer, so the gems must be at 0 afterwards, as in the
        // cases that never had any.
        if (how == "Win bought with gems")
            game.OfferHardCurrency(gems: App.Content.Get<RewardOffersConfig>().WinHardCost);
        game.StartBattle();
        game.WinBattle();
        game.RunUntilScreen("Win");
        if (how == "Win during a video")
            game.Tap("accept-by-ads");
        else if (how == "Win after a video")
            game.AcceptByAdvertisement();
        else if (how == "Win bought with gems")
            game.DoubleTap("accept-by-hard");
        // A plain win has nothing to wait for and passes at once. The others go on until the
        // screen offers CONTINUE or the advertisement's card is up, so the crash hits after the
        // choice has taken effect.
        game.RunUntil(() => how == "Win" || game.FindButton("CONTINUE") is not null || game.IsOn(AdPlaceholders.CardName));

        for (var start = 0; start < 2; start++)
        {
            game.Restart(crash: true);
            game.ReturnToMenu();
            game.Run(1);

            Assert.Equal((coins, level + 1, 0f), (game.Coins, game.Get<GameplayDataController>().AbsoluteLevelNum, game.Gems));
            // Events carry whole numbers while the balance keeps the fraction: 55.5 is reported as
            // 55, and 166.5 as 166.
            Assert.Single(game.Events("currency_earn")).Has($"{{ 'placement': 'win', 'amount': {(int)(coins - 100)} }}");
            Assert.Single(game.Events("level_finish")).Has($"{{ 'result': 'win', 'reward_soft': {(int)(coins - 100)} }}");
        }
    }

    [Fact]
    public void A_run_ended_on_the_win_that_filled_the_box_opens_the_box_at_the_next_start_and_pays_once()
    {
        // The box starts at 0.9, so this one win fills it. After the crash it has to open by
        // itself, and its progress ends at 0.
        using var game = TestGame.AtMenu(s_campaign.WithBox(0.9f));
        game.StartBattle();
        game.WinBattle();
        game.RunUntilScreen("Win");

        game.Restart(crash: true);
        game.RunUntil(() => game.IsOn("Fillbox") && game.Sees("TAKE IT"));
        game.ReturnToMenu();

        Assert.Equal((155.5f, 0f), (game.Coins, game.Get<Fillbox>().Progress));
        Assert.Single(game.Events("currency_earn"));
        Assert.Single(game.Events("item_preview"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_run_ended_on_the_league_win_screen_is_paid_once_and_its_finish_reported(bool hasScreenPaid)
    {
        using var game = TestGame.AtMenu(s_league);
        game.StartMatch();
        game.WinBattle();
        // Read now, while the reward is still pending, because the score varies from match to
        // match; the range is checked at the end.
        var (soft, score) = (game.Get<PvpUnclaimedReward>().Soft, game.Get<PvpUnclaimedReward>().Score);
        // Covers a crash after the coins have arrived but before the screen is left. The next
        // start then has to finish the job without paying them again.
        if (hasScreenPaid)
            game.RunUntil(() => game.Coins > 100);
        Assert.Equal(hasScreenPaid ? 100f + soft : 100f, game.Coins);

        for (var start = 0; start < 2; start++)
        {
            game.Restart(crash: true);
            game.ReturnToMenu();
            game.Run(1);

            Assert.Equal((100f + soft, 40 + score), (game.Coins, game.Score));
            // Coins and score are reported as two earnings in this order. The list must be the
            // same after the second start, so a repeated report fails here too.
            Assert.Equal(
                [$"Soft {soft}", $"PvpScores {score}"],
                game.Events("currency_earn").Select(earn => $"{earn["id"]} {earn["amount"]}"));
            Assert.All(game.Events("currency_earn"), earn => earn.Has("{ 'placement': 'pvp_win', 'reason': 'none' }"));
            Assert.Single(game.Events("pvp_level_finish")).Has(
                $"{{ 'result': 'win', 'reward_soft': {soft}, 'reward_stars': {score}, 'reward_multiplier': 1 }}");
        }

        Assert.InRange(score, 22, 30);
    }

    [Theory]
    [InlineData("Win")]
    [InlineData("Lose")]
    [InlineData("LeagueWin")]
    [InlineData("LeagueLose")]
    public void A_reward_claimed_on_its_screen_is_not_paid_again_after_a_kill(string screen)
    {
        using var game = TestGame.AtMenu(s_league);
        PlayTo(game, screen);
        game.ReturnToMenu();
        var paid = Paid(game);
        // Guards the comparison below, which would hold trivially if the screen had paid nothing.
        Assert.True(paid.Coins > 100, $"{screen} paid nothing.");

        game.Restart(crash: true);
        game.ReturnToMenu();
        game.Run(1);

        Assert.Equal(paid, Paid(game));
        // Neither key may remain after a claim, since a stored reward is what a later start pays
        // from.
        Assert.False(StoredSettings.HasKey(UnclaimedReward.PrefsKeys.UNCLAIMED_REWARD));
        Assert.False(StoredSettings.HasKey(PvpUnclaimedReward.PrefsKeys.PVP_UNCLAIMED_REWARD));
    }

    /// <summary>A loss pays in the frame of its result, so what is stored here is what an earlier version could leave.</summary>
    [Theory]
    [InlineData(UnclaimedReward.PrefsKeys.UNCLAIMED_REWARD, """{"Placement":"lose","Soft":11.5,"Reason":0}""", 11.5f, 0)]
    [InlineData(
        PvpUnclaimedReward.PrefsKeys.PVP_UNCLAIMED_REWARD,
        """{"Placement":"lose","Soft":9,"Score":-5,"Multiplier":1,"IsPaid":false}""",
        9f,
        -5)]
    public void A_stored_loss_is_paid_once_at_the_next_start(string key, string stored, float coins, int score)
    {
        // The value is stored before the game comes up, so reaching the menu here is already the
        // first start that can pay it.
        using var game = TestGame.AtMenu(s_league.Preparing(() => StoredSettings.SetString(key, stored)));

        for (var start = 0; start < 2; start++)
        {
            game.Run(1);
            // The campaign loss gives 100 + 11.5 = 111.5 and leaves the score at 40. The league
            // loss gives 109 and lowers the score to 40 - 5 = 35.
            Assert.Equal((100 + coins, 40 + score), (game.Coins, game.Score));
            Assert.Single(game.Events("currency_earn")).Has($"{{ 'placement': 'lose', 'amount': {(int)coins} }}");
            // Restarting at the end of the round makes the second round check the state after a
            // crash that followed the payment.
            game.Restart(crash: true);
            game.ReturnToMenu();
        }
    }

    /// <summary>
    /// Each case breaks one thing: a bare number instead of an object, negative coins, an unknown
    /// reason, no placement, a win that costs score, and a loss with a multiplier of 3. The same
    /// league loss with a multiplier of 1 is paid in the test above.
    /// </summary>
    [Theory]
    [InlineData(UnclaimedReward.PrefsKeys.UNCLAIMED_REWARD, "55")]
    [InlineData(UnclaimedReward.PrefsKeys.UNCLAIMED_REWARD, """{"Placement":"win","Soft":-40,"Reason":0}""")]
    [InlineData(UnclaimedReward.PrefsKeys.UNCLAIMED_REWARD, """{"Placement":"win","Soft":40,"Reason":99}""")]
    [InlineData(UnclaimedReward.PrefsKeys.UNCLAIMED_REWARD, """{"Soft":40}""")]
    [InlineData(
        PvpUnclaimedReward.PrefsKeys.PVP_UNCLAIMED_REWARD,
        """{"Placement":"pvp_win","Soft":30,"Score":-20,"Multiplier":1,"IsPaid":false}""")]
    [InlineData(
        PvpUnclaimedReward.PrefsKeys.PVP_UNCLAIMED_REWARD,
        """{"Placement":"lose","Soft":9,"Score":-5,"Multiplier":3,"IsPaid":false}""")]
    public void A_stored_reward_that_makes_no_sense_is_ignored(string key, string stored)
    {
        using var game = TestGame.AtMenu(s_league.Preparing(() => StoredSettings.SetString(key, stored)));
        game.Run(1);

        Assert.Equal((100f, 40), (game.Coins, game.Score));
        Assert.Empty(game.Events("currency_earn"));
        Assert.Contains(game.Logs, entry => entry.Level == LogLevel.Warning && entry.Message.Contains($"'{key}'"));
    }

    /// <summary>
    /// Plays from the menu to the named result screen. The "League" prefix picks a match over a
    /// campaign battle, and the "Win" ending picks the outcome.
    /// </summary>
    private static void PlayTo(TestGame game, string screen)
    {
        if (screen.StartsWith("League", StringComparison.Ordinal))
            game.StartMatch();
        else
            game.StartBattle();

        if (screen.EndsWith("Win", StringComparison.Ordinal))
        {
            game.WinBattle();
        }
        else
        {
            game.LoseAllBuildings();
            // An exact comparison, so "LeagueLose" skips this: only a campaign loss first offers
            // reinforcement, which has to be declined to reach the result.
            if (screen == "Lose")
            {
                game.RunUntilScreen("Reinforcement");
                game.Tap("No thanks");
            }
        }

        game.RunUntilScreen(screen);
    }

    /// <summary>
    /// A snapshot of all that a second payment would change. Tuples compare by value, so one
    /// assertion covers the balance, the level and the number of reports.
    /// </summary>
    private static (float Coins, int Score, int Level, int Earnings, int Finishes) Paid(TestGame game) => (
        game.Coins,
        game.Score,
        game.Get<GameplayDataController>().AbsoluteLevelNum,
        game.Events("currency_earn").Count,
        game.Events("level_finish").Concat(game.Events("pvp_level_finish")).Count(IsResult));

    /// <summary>
    /// Finishes with another result, or with none, aren't counted; a missing member casts to null
    /// and matches neither word.
    /// </summary>
    private static bool IsResult(JsonNode finish) => (string?)finish["result"] is "win" or "lose";
}
