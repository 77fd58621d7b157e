/*
 * Checks how the game tells the player that saving fails, and that it recovers by itself. Refuse
 * makes the data folder unwritable, changes a setting so that there is something to save, and runs
 * the game; disposing what it returns lets saves through again. RequireTold then checks the words
 * and badge of the card. Opponents are stored in a file of their own, so some tests fail that save
 * separately, and the last two check that the card covers neither controls nor land on the screens
 * they visit.
 */
using _vorn.PVP;
using _vorn.UI;
using Vorn.Headless.Soak;

namespace Vorn.Tests.Journeys;

public sealed class SavingJourneys
{
    [Fact]
    public void A_battle_that_is_not_saved_for_a_few_seconds_says_so_plays_on_and_says_when_it_is_saved_again()
    {
        using var game = TestGame.AtMenu();
        game.ExpectError("could not be saved");
        game.StartBattle();
        // Looked up among all views and not those on screen, as the first checks are that it is
        // not shown.
        var notice = game.All<View>().Single(view => view.Name == SaveNotice.ViewName);

        // A refusal that mends itself within the patience says nothing.
        Refuse(game, seconds: 2.5f).Dispose();
        game.Run(1);
        Assert.False(notice.IsShown);

        // These 2.5 seconds are silent although 2.5 refused seconds came before, so the count
        // starts afresh after a success. Another 1.5 bring the notice, which puts the patience
        // between 2.5 and 4 seconds.
        using var refusal = Refuse(game, seconds: 2.5f);
        Assert.False(notice.IsShown);
        var before = Time.Now;
        game.Run(1.5f);
        Assert.True(notice.IsVisible);
        Assert.True(game.Sees("Your progress is not being saved"));
        Assert.True(game.Sees("The game's folder cannot be written. It saves again once it can."));
        // The battle's time advanced by almost the full 1.5 seconds, so the failing saves did not
        // hold it up; 0.05 is left for the frames.
        Assert.True(game.IsOn("Battle") && game.IsInBattle && Time.Now - before >= 1.45f);

        refusal.Dispose();
        game.Run(0.5f);
        Assert.True(game.Sees("Your progress is saved again"));
        // Refuse raises step by one on each call, so a 2 in the file means that the change made
        // during the second refusal has arrived.
        Assert.Contains("\"step\": 2", File.ReadAllText(App.Data.SettingsFile));
        game.Run(5);
        Assert.False(notice.IsShown);
    }

    [Fact]
    public void The_card_wears_the_badge_of_its_words_tells_a_failure_that_comes_while_it_says_saved_and_goes_by_the_wall_clock()
    {
        using var game = TestGame.AtMenu();
        game.ExpectError("could not be saved");
        game.StartBattle();
        var notice = game.All<View>().Single(view => view.Name == SaveNotice.ViewName);
        const string NotWritable = "The game's folder cannot be written. It saves again once it can.";

        var obstacle = Refuse(game, seconds: 4);
        RequireTold(game, NotWritable, isFailing: true);
        obstacle.Dispose();
        game.Run(0.5f);
        RequireTold(game, "Everything up to now is kept.", isFailing: false);

        // Told once the patience is over, which is after the saved card would have gone.
        obstacle = Refuse(game, seconds: 4);
        RequireTold(game, NotWritable, isFailing: true);

        // The question whether to leave holds the battle's time, but not the card's.
        game.Tap("leave");
        obstacle.Dispose();
        game.Run(1);
        RequireTold(game, "Everything up to now is kept.", isFailing: false);
        game.Run(4);
        Assert.True(game.IsOn("LeaveBattle") && Time.Scale == 0, game.Describe());
        Assert.False(notice.IsShown);
    }

    [SmallDiskFact]
    public void A_reason_that_changes_while_the_card_shows_is_told_in_its_own_words()
    {
        // Disposal runs in reverse order, so the game is closed while its disk and folder still
        // exist.
        using var folder = new TempFolder();
        using var disk = new SmallDisk(folder.Path);
        using var game = TestGame.AtMenu(new GameOptions { DataDir = folder.Path });
        game.ExpectError("could not be saved");
        game.ExpectError("No space left on device");

        using var obstacle = Refuse(game, seconds: 4);
        RequireTold(game, "The game's folder cannot be written. It saves again once it can.", isFailing: true);
        // Disposed here and once more at the end of the method, so the obstacle has to bear being
        // disposed twice.
        obstacle.Dispose();
        disk.TakeAllBut();
        // The folder can be written again but the disk is full. Saving the opponents brings up
        // this new reason while the card is still showing the old one.
        game.Get<PvpEnemiesDataController>().SaveData();
        game.Run(4);
        RequireTold(game, "The disk is full. The game saves again once there is room.", isFailing: true);
        disk.Free();
        game.Run(1.5f);
        RequireTold(game, "Everything up to now is kept.", isFailing: false);
    }

    [Fact]
    public void Opponents_that_are_not_saved_are_told_as_the_settings_are_and_saved_once_they_can_be()
    {
        using var game = TestGame.AtMenu(new GameOptions { FrameTime = Time.MaxDelta }.InLeague(score: 10));
        game.ExpectError("SaveData");
        game.ExpectError("pvp_enemies.json.tmp");
        var notice = game.All<View>().Single(view => view.Name == SaveNotice.ViewName);
        var opponents = Path.Combine(App.Data.Persistent, PvpEnemiesDataController.FileName);
        // Writes the file once while that still works, so that there is content to compare with
        // later.
        game.Get<PvpEnemiesDataController>().SaveData();
        using var refusal = Planting.Unwritable(App.Data.Persistent);
        var before = File.ReadAllText(opponents);

        game.OpenLeaderboard();
        game.StartMatch();
        game.WinMatch();
        game.Run(4);
        Assert.True(notice.IsVisible && game.Sees("Your progress is not being saved"));
        Assert.Equal(before, File.ReadAllText(opponents));
        // The save stays refused for seconds, yet the log may hold one such error and not one for
        // each attempt.
        Assert.Single(game.Logs, entry => entry.Level == LogLevel.Error && entry.Message.Contains("SaveData"));

        Assert.Equal(SaveProblem.FolderNotWritable, game.Engine.Unsaved?.Problem);
        // SaveAgain returns a problem as long as the folder refuses, and null once the save has
        // gone through.
        Assert.NotNull(game.Engine.SaveAgain());

        refusal.Dispose();
        game.Run(1.5f);
        Assert.True(game.Sees("Your progress is saved again"));
        Assert.NotEqual(before, File.ReadAllText(opponents));
    }

    [Fact]
    public void A_save_again_at_the_quit_saves_opponents_whose_last_save_failed()
    {
        using var game = TestGame.AtMenu(new GameOptions().InLeague(score: 10));
        game.ExpectError("SaveData");
        game.ExpectError("pvp_enemies.json.tmp");
        var opponents = Path.Combine(App.Data.Persistent, PvpEnemiesDataController.FileName);
        // With the old file gone and no step run after the refusal ends, a file at the end can
        // come only from SaveAgain.
        File.Delete(opponents);
        using (Planting.Unwritable(App.Data.Persistent))
            game.Get<PvpEnemiesDataController>().SaveData();

        Assert.Null(game.Engine.SaveAgain());
        Assert.Null(game.Engine.Unsaved);
        Assert.True(File.Exists(opponents));
    }

    [Fact]
    public void The_card_that_says_so_hides_no_control_nor_title_and_takes_the_taps_on_it()
    {
        // The level and the hard currency bring up the buttons that are tapped below, among them
        // free-gems, bank and skin offer.
        using var game = TestGame.AtMenu(new GameOptions { FrameTime = Time.MaxDelta }.AtLevel(8));
        game.ExpectError("could not be saved");
        game.OfferHardCurrency(200);
        game.ReturnToMenu();
        using var refusal = Refuse(game, seconds: 4);
        var card = game.All<UIElement>().Single(element => element.Name == "save-notice");

        // One refusal lasts through the whole tour, so the card has to stay up from screen to
        // screen.
        RequireClear("Menu");
        game.Tap("free-gems");
        RequireClear("free gems");
        game.BackOutToMenu();
        game.Tap("settings");
        game.Tap("Your data");
        RequireClear("privacy");
        game.BackOutToMenu();
        game.Tap("SKINS");
        RequireClear("skins");
        game.BackOutToMenu();
        foreach (var offer in new[] { "no ads", "skin offer" })
        {
            game.Tap(offer);
            RequireClear(offer);
            game.BackOutToMenu();
        }
        game.Tap("bank");
        RequireClear("bank");
        game.Tap("gems_small");
        RequireClear("purchase sheet");
        game.BackOutToMenu();
        game.OpenLeaderboard();
        RequireClear("league");
        game.BackOutToMenu();
        game.StartBattle();
        RequireClear("battle");
        game.Tap("leave");
        RequireClear("leave battle");

        void RequireClear(string where)
        {
            game.Run(1);
            var cover = RectOf(card);
            // The pattern reads as "Button or Label", and the conditions after it hold for both.
            // Rectangles that merely touch do not count as hidden, and elements with no width are
            // passed over.
            var hidden = game.OnScreen<UIElement>()
                .Where(element => element is Button or Label && !IsWithin(element, card) && element.IsUsable)
                .Where(element => RectOf(element) is var rect && rect.Width > 0 && rect.X < cover.Right && cover.X < rect.Right
                    && rect.Y < cover.Bottom && cover.Y < rect.Bottom)
                .Select(element => element.Name + " " + (element as Label)?.PlainText);
            Assert.True(!hidden.Any(), $"On {where} the card hides {string.Join(", ", hidden)}");

            // A tap anywhere on it reaches nothing else.
            var screens = game.Screens.ToList();
            // Left, middle and right at half height: on a card that starts at 100 and is 400 wide,
            // the taps land at 120, 300 and 480.
            foreach (var x in new[] { 0.05f, 0.5f, 0.95f })
            {
                var point = new Vector2(cover.X + cover.Width * x, cover.Y + cover.Height / 2);
                // The hit is tested as well as the screens, since a tap that fell through to an
                // idle spot would change no screen and go unnoticed.
                Assert.True(UIEventSystem.HitTest(point) is { } hit && IsWithin(hit, card), $"A tap on the card on {where} passes");
                game.TapAt(point);
                Assert.Equal(screens, game.Screens.ToList());
            }
        }
    }

    [Fact]
    public void The_card_pushes_nothing_onto_the_island_nor_the_stage_and_a_drag_below_it_still_sends()
    {
        using var game = TestGame.AtMenu(new GameOptions { FrameTime = Time.MaxDelta }.InLeague(score: 10));
        game.ExpectError("could not be saved");
        using var refusal = Refuse(game, seconds: 4);
        var card = game.All<UIElement>().Single(element => element.Name == "save-notice");

        RequireClear("the menu", game.Level.Object);
        game.StartBattle();
        RequireClear("a battle", game.Level.CurrentStage.Object);
        var (home, target) = (game.Level.GetPlayerStartBuilding(), game.BuildingsOf(PlayerType.Second).First());
        game.SendByDrag([home], target);
        game.Run(0.5f);
        // A fighter of the player's proves that the drag reached the building and was not
        // swallowed by the card.
        Assert.Contains(game.All<Fighter>(), fighter => fighter.Owner == PlayerType.Player);

        game.LeaveBattle();
        game.ReturnToMenu();
        game.StartMatch();
        RequireClear("a league battle", game.Level.CurrentStage.Object);

        // Nothing drawn on the screens, neither a control nor a bar nor a picture, reaches into a territory's bounds, and
        // the land gives up no more of its height than the strip takes.
        void RequireClear(string where, SceneObject land)
        {
            game.Run(1.2f);
            var inset = Screen.TopInset;
            Assert.True(card.IsActive && inset > 0);
            // Land means the shapes drawn in the territories' order; anything else on the stage is
            // left out of the measurement.
            var shapes = land.GetAllInChildren<ShapeRenderer>().Where(shape => shape.Order == WorldOrder.Territories).ToList();
            var territories = shapes.Select(OnScreen).ToList();
            // Removes the inset for a moment to measure where the same land would lie without the
            // card, then puts it back. ToList is needed here: a lazy query would run after the
            // inset is restored and measure the pushed-down land again.
            Screen.TopInset = 0;
            var uncovered = shapes.Select(OnScreen).ToList();
            Screen.TopInset = inset;
            Assert.NotEmpty(territories);

            // Fully transparent panels draw nothing and are left out, and so is the card itself.
            // An element that ends exactly where a territory's bounds begin does not count as
            // covering it.
            var covering = game.OnScreen<UIElement>()
                .Where(element => element is Panel { Color.A: > 0 } or Label or Image && !IsWithin(element, card))
                .Select(element => (element, rect: RectOf(element)))
                .Where(pair => territories.Any(land => pair.rect.X < land.Right && land.X < pair.rect.Right
                    && pair.rect.Y < land.Bottom && land.Y < pair.rect.Bottom))
                .Select(pair => $"{pair.element.GetType().Name} {pair.element.Name} {(pair.element as Label)?.PlainText} at {pair.rect}");
            Assert.True(!covering.Any(), $"In {where} the land lies under {string.Join(", ", covering)}");
            // With an uncovered height of 600 and an inset of 80, anything from 519.5 to 600
            // passes; the half unit allows for rounding.
            Assert.InRange(Height(territories), Height(uncovered) - inset - 0.5f, Height(uncovered));
        }

        // From the top of the highest territory to the bottom of the lowest, gaps included; an
        // empty list would throw, hence the NotEmpty check before.
        static float Height(List<Rect> rects) => rects.Max(rect => rect.Bottom) - rects.Min(rect => rect.Y);

        // Projects two opposite corners through the camera and puts them in order with Min and
        // Abs, in case an axis is flipped. Two corners are enough as long as nothing is turned at
        // an angle.
        static Rect OnScreen(ShapeRenderer shape)
        {
            var bounds = shape.Shape.Bounds;
            var (from, to) = (Corner(bounds.Corner), Corner(bounds.Corner + bounds.Size));
            return new Rect(Vector2.Min(from, to), Vector2.Abs(to - from));

            Vector2 Corner(Vector2 point) => Camera.Main!.WorldToScreen(Vector2.Transform(point, shape.LocalToWorld));
        }
    }

    /// <summary>The card shows the words with the alert's badge when saving fails, and with the tick when it works again.</summary>
    private static void RequireTold(TestGame game, string words, bool isFailing)
    {
        var card = game.All<UIElement>().Single(element => element.Name == "save-notice");
        var badges = card.GetAllInChildren<Panel>().Where(panel => panel.Color == Theme.Alert || panel.Color == Theme.Go);
        Assert.True(game.Sees(words), game.Describe());
        // Exactly one badge may be on screen: both colours together, none, or the wrong one fails.
        Assert.Equal(
            [isFailing ? Theme.Alert : Theme.Go],
            badges.Where(badge => game.OnScreen<Panel>().Contains(badge)).Select(badge => badge.Color));
    }

    /// <summary>
    /// An element counts as within itself. The search climbs the parents and gives false once it
    /// passes the root, which has none.
    /// </summary>
    private static bool IsWithin(SceneObject element, SceneObject ancestor) =>
        element == ancestor || (element.Parent is { } parent && IsWithin(parent, ancestor));

    /// <summary>
    /// Brings the layout up to date before reading the bounds, then spans the rectangle between two
    /// transformed corners, with the smaller coordinates as its origin.
    /// </summary>
    private static Rect RectOf(UIElement element)
    {
        element.LayOutNow();
        var (from, to) = (Vector2.Transform(Vector2.Zero, element.LocalToWorld), Vector2.Transform(element.Bounds.Size, element.LocalToWorld));
        return new Rect(Vector2.Min(from, to), Vector2.Abs(to - from));
    }

    /// <summary>Refuses the saves for that long, with a change to save, and leaves the refusal in place.</summary>
    private static IDisposable Refuse(TestGame game, float seconds)
    {
        // Blocked before the setting changes, so that the new value cannot slip into the file
        // first. Raising step gives the game something it has to save.
        var obstacle = Planting.Unwritable(App.Data.Root);
        StoredSettings.SetInt("step", StoredSettings.GetInt("step") + 1);
        game.Run(seconds);
        // The caller owns the obstacle, and saves go on failing until it is disposed.
        return obstacle;
    }
}
