/*
 * Plays whole league matches in a simulated game and checks what the player sees, what is stored
 * and what is reported. A test starts at the menu, mostly through InMatchOfThree, moves the game
 * on by taps, keys and stretches of game time, and then reads controllers, screen elements or
 * logged events. JSON passed to WithContent sets the odds and levels that a test depends on, so
 * the expected values have to be read together with that JSON. Time passes only when a helper runs
 * the game, which is why waits and steps stand between an action and its check.
 */
using _vorn.Meta;
using _vorn.PVP;
using _vorn.UI;

namespace Vorn.Tests;

public sealed class PvpMatchTests
{
    /// <summary>
    /// The change is applied last, so a test can add to or replace the frame time, the level list
    /// and the league score that are set here.
    /// </summary>
    private static TestGame InMatchOfThree(int score = 0, Func<GameOptions, GameOptions>? change = null)
    {
        // With a single level in the list the arena is fixed, so the sides that the tests name are
        // there in each run.
        var options = new GameOptions { FrameTime = 0.05f }
            .WithContent("configs/pvp/pvp-levels.json", """{ "levels": ["arena-02"] }""").InLeague(score);
        var game = TestGame.AtMenu(change?.Invoke(options) ?? options);
        game.StartMatch();
        return game;
    }

    /// <summary>
    /// Leaves a side without fighters and buildings, then runs one step so that the game can react.
    /// The former buildings go to the side that is to count as the victor.
    /// </summary>
    private static void KnockOut(TestGame game, PlayerType victim, PlayerType by)
    {
        foreach (var fighter in game.All<Fighter>().Where(fighter => fighter.Owner == victim))
            fighter.Die();
        // The list is taken before the first change, because a new owner alters the very set that
        // is being walked.
        game.BuildingsOf(victim).ToList().ForEach(building => building.ChangeOwner(by));
        game.Step();
    }

    [Fact]
    public void A_lost_match_is_booked_for_everybody_and_survives_a_crash()
    {
        using var game = InMatchOfThree(score: 4);
        // Sorting by owner puts Second before Third, which the expected pairs below rely on. The
        // sort itself runs only when the records are compared, over the collection fetched here
        // before the restart.
        var opponents = game.Get<PvpActiveEnemiesController>().ActiveEnemies.OrderBy(opponent => opponent.EnemyOwner);
        KnockOut(game, PlayerType.Third, by: PlayerType.Second);

        // A match offers no airdrop, whose popup would hold the result back for seconds.
        game.LoseAllBuildings();
        game.RunUntilScreen("LeagueLose", timeout: 2);
        game.Run(1);
        Assert.True(game.Sees("-4"));
        // After a crash only what had been stored by then can come back, so this shows that the
        // result is booked without waiting for the player to leave the result screen.
        game.Restart(crash: true);
        game.RunUntilScreen("Menu");

        var enemies = game.Get<PvpEnemiesController>();
        var records = opponents.Select(opponent => enemies.TryGetEnemy(opponent.EnemyId, out var enemy) ? enemy : default);
        // Second knocked Third out and outlived the player, so it has one win, and Third has one
        // loss. An opponent that was not stored would yield the default (0, 0) and fail here.
        Assert.Equal([(1, 0), (0, 1)], records.Select(enemy => (enemy.WinsCount, enemy.LosesCount)));
        Assert.Equal((0, 1), (game.Score, game.Get<PvpPlayerDataController>().LosesCount));
    }

    [Fact]
    public void The_capture_that_knocks_a_side_out_dims_it_and_both_react()
    {
        // Taking and losing a base send nothing at probability 0, so the captures within the
        // knock-out stay silent. Of the two emoticons for a kill only HAPPY can be drawn, and
        // ANGRY is the only one for a death, which leaves no chance in the result.
        const string reactions = """
            {
              "gainBaseConfig": { "probability": 0 },
              "loseBaseConfig": { "probability": 0 },
              "killEnemyConfig": { "probability": 1, "emoticons": [{ "emoji": "SAD", "probability": 0 }, { "emoji": "HAPPY", "probability": 1 }] },
              "dieConfig": { "probability": 1, "emoticons": [{ "emoji": "ANGRY", "probability": 1 }] }
            }
            """;
        using var game = InMatchOfThree(change: options => options.WithContent("configs/pvp/pvp-emotions.json", reactions));
        List<(PlayerType, EPvpEmoji)> sent = [];
        game.Get<PvpEmoticonsController>().Received += (side, emoji) => sent.Add((side, emoji));

        KnockOut(game, PlayerType.Third, by: PlayerType.Second);

        // The whole list is compared, so the order counts as well: first the side that made the
        // capture, then the side that went out.
        Assert.Equal([(PlayerType.Second, EPvpEmoji.HAPPY), (PlayerType.Third, EPvpEmoji.ANGRY)], sent);
        // Single also fails when a second side is dimmed, not only when none is.
        var dimmed = game.All<UIPvpGameplayPlayerItem>().Single(item => ((UIElement)item.Object.Children[0]).Alpha < 1);
        Assert.Equal(PlayerType.Third, dimmed.Owner);
    }

    [Fact]
    public void The_chat_strip_sends_an_emoticon_and_closes_also_when_left_alone()
    {
        using var game = InMatchOfThree();
        var mine = game.All<UIPvpGameplayPlayerItem>().Single(item => item.Owner == PlayerType.Player).Object;

        game.Tap("chat");
        game.Run(0.3f);
        game.Tap("HAPPY");
        game.Run(0.5f);
        // The intersection keeps images that are both on the screen and inside the player's own
        // item. The same sprite elsewhere, such as in the chat strip, would prove nothing.
        var shown = game.OnScreen<Image>().Intersect(mine.GetAllInChildren<Image>()).Select(image => image.Sprite);
        Assert.Contains(App.Content.Sprite("emoticons/happy-2"), shown);
        Assert.Null(game.FindButton("HAPPY"));

        // Nothing is chosen this time: the strip must still be open after 2 seconds and be gone
        // after 4.
        game.Tap("chat");
        game.Run(2);
        Assert.NotNull(game.FindButton("HAPPY"));
        game.Run(2);
        Assert.Null(game.FindButton("HAPPY"));
    }

    [Fact]
    public void An_advertisement_that_is_cut_short_multiplies_nothing()
    {
        using var game = InMatchOfThree();
        game.WinMatch();
        // The plain pay is already in the score before a button is tapped, so an equal score back
        // in the menu shows that the closed advertisement added nothing.
        var paid = game.Score;

        game.Tap("accept-by-ads");
        game.CloseAdvertisement();
        game.ReturnToMenu();

        Assert.InRange(paid, 22, 30);
        Assert.Equal(paid, game.Score);
        Assert.Equal("1", game.Events("pvp_level_finish").Single()["reward_multiplier"]?.ToString());
    }

    [Fact]
    public void A_hasty_claim_is_paid_once_and_the_last_multiplier_is_forgotten()
    {
        // The first match is claimed with a watched advertisement, so that there is an earlier
        // multiplier which the second match could wrongly take over.
        using var game = InMatchOfThree();
        game.WinMatch();
        game.AcceptByAdvertisement();
        game.ReturnToMenu();
        game.StartMatch();
        var screen = game.All<UIPvpWinView>().Single().Object.Require<View>();
        var before = game.Score;
        // Declining at the very start of the show is the earliest claim possible, before any of
        // the screen's own time has passed.
        screen.ShowStarted += screen.GetAllInChildren<UIOfferButtons>().Single().Decline;

        game.WinBattle();
        game.ReturnToMenu();

        // A win that was paid twice would bring at least 44, well outside this range.
        Assert.InRange(game.Score - before, 22, 30);
        Assert.Equal("1", game.Events("pvp_level_finish").Last()["reward_multiplier"]?.ToString());
    }

    [Fact]
    public void Opponents_are_as_strong_as_the_player_plus_the_offset_of_their_league()
    {
        // The two ranges have opposite signs, so mixing them up would show: the start population
        // must be that of level 10, the generation rate that of level 0. A table with one row
        // serves whatever the gap between the leagues.
        using var game = InMatchOfThree(change: options => options.WithContent("configs/pvp/pvp-strength.json", """
            { "enemiesStatsConfigs": [
              { "leagueDelta": 0, "spawnStartLevelRange": [9, 10], "spawnRateLevelRange": [-9, -8] }
            ] }
            """));
        var (meta, home) = (game.Get<MetaController>(), game.BuildingsOf(PlayerType.Second).First());

        Assert.Equal(meta.GetPlayerStartPopulation(10), meta.GetStartPopulation(PlayerType.Second));
        Assert.Equal(meta.GetPlayerGenerationRate(0), home.GetCurrentStateInfo().SpawnRate);
    }

    /// <summary>
    /// The number is how long the search runs before Escape, where 0 leaves at once. Null lets the
    /// search finish, so that the running match is left instead.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(null)]
    public void Backing_out_of_the_search_or_the_match_brings_the_normal_level_back(int? secondsOfSearch)
    {
        using var game = TestGame.AtMenu(new GameOptions { FrameTime = 0.05f }.InLeague());
        // The positions are copied now, as the buildings of the normal level, to be compared after
        // the match has come and gone.
        var island = game.Buildings.Select(building => building.Position).ToList();
        game.StartSearch();
        if (secondsOfSearch is { } seconds)
            game.Run(seconds);
        else
            game.RunUntilBattle();

        // A running match asks first.
        game.PressKey(Key.Escape);
        if (secondsOfSearch is null)
            game.Tap("Leave");
        game.StartBattle();

        Assert.True(game.IsOn("Battle"));
        Assert.False(game.Get<PvpController>().IsPvpLevel);
        Assert.Equal(island, game.Buildings.Select(building => building.Position));
        // Leaving is not booked as a loss, even out of a running match.
        Assert.Equal(0, game.Get<PvpPlayerDataController>().LosesCount);
    }

    [Fact]
    public void Offline_the_League_button_wears_a_badge_and_still_leads_to_a_match()
    {
        using var game = TestGame.AtMenu(new GameOptions { FrameTime = 0.05f }.InLeague());
        // The sprite alone is not enough: the image has to sit inside the button labelled LEAGUE,
        // so an offline icon elsewhere is not taken for the badge.
        bool WearsBadge() => game.OnScreen<Image>().Any(image =>
            image.Sprite == App.Content.Sprite("icons/offline") && image.GetInParents<LabeledButton>()?.Label.Text == "LEAGUE");
        Assert.False(WearsBadge());

        game.Device.HasNetwork = false;
        game.RunUntil(WearsBadge);
        game.StartMatch();

        Assert.True(game.IsOn("LeagueBattle"));
    }

    [Fact]
    public void The_game_runs_without_the_mode()
    {
        var options = new GameOptions().WithContent("configs/pvp/pvp.json", """{ "isActive": false }""");
        using var game = TestGame.AtMenu(options.InLeague());
        Assert.False(game.Sees("LEAGUE"));

        game.StartBattle();
        game.WinBattle();
        game.ReturnToMenu();

        Assert.True(game.Sees("Level 7"));
        // With the mode switched off not even an empty profile may be written, although a whole
        // battle was played.
        Assert.False(StoredSettings.HasKey("pvp_player"));
    }
}
