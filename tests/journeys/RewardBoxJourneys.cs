/*
 * Follows the reward box from filling up to the skin it reveals, which the player takes, refuses
 * or loses sight of in a crash. A test fills the box by winning stages, by setting
 * Fillbox.Progress or through the options, and Revealed then waits for the skin on show. The
 * checks tell three things apart: the progress of the box, whether the skin is available, and
 * whether it is still locked.
 */
using _vorn.Meta;
using _vorn.SkinSystem;
using _vorn.SkinSystem.UI;
using Nerovan.SkinSystem;

namespace Vorn.Tests.Journeys;

public class RewardBoxJourneys
{
    [Fact]
    public void An_island_fills_the_box_and_its_skin_is_taken_and_worn()
    {
        using var game = TestGame.AtMenu(MetaFixture.Options);
        var before = game.Get<SkinManager>().GetSkinByPlayer(PlayerType.Player);
        for (var stagesLeft = game.Level.StagesCount; stagesLeft > 0; stagesLeft--)
        {
            game.StartBattle();
            game.WinBattle();
            game.Tap("No thanks");
            // After the last stage the full box opens, so the loop leaves the game there for
            // Revealed to pick up.
            if (stagesLeft > 1)
                game.ReturnToMenu();
        }

        var skin = Revealed(game);
        Assert.True(game.Sees("100%"));
        game.AcceptByAdvertisement();
        game.ReturnToMenu();

        Assert.False(skin.IsLocked);
        Assert.Contains(skin, game.Get<SkinSystem>().GetCurrent());
        Assert.NotEqual(before, game.Get<SkinManager>().GetSkinByPlayer(PlayerType.Player));
        Assert.Equal(0, game.Get<Fillbox>().Progress);
        Assert.Single(game.Events("skin_unlock"));
    }

    [Fact]
    public void A_box_left_full_opens_after_the_offline_earnings_and_a_refused_skin_stays_locked()
    {
        using var game = TestGame.AtMenu(MetaFixture.Options.AtLevel(4));
        game.Get<Fillbox>().Progress = 1;
        game.Restart(away: TimeSpan.FromHours(1));
        game.RunUntilScreen("OfflineEarning");
        // Two seconds with the earnings still up: the box must wait its turn and remain full.
        game.Run(2);
        Assert.True(game.Get<Fillbox>().IsFull);

        game.Tap("No thanks");
        var skin = Revealed(game);
        game.ReturnToMenu();

        // Refusing leaves the skin found but not owned, that is, available and still locked.
        Assert.True(skin is { IsAvailable: true, IsLocked: true });
    }

    [Fact]
    public void Looking_into_a_box_that_is_not_full_gives_nothing_and_keeps_its_progress()
    {
        using var game = TestGame.AtMenu(MetaFixture.Options.AtLevel(2).WithBox(1 / 3f));

        game.Tap("reward-box");
        game.RunUntil(() => game.Sees("33%"));
        game.Tap("CONTINUE");
        game.ReturnToMenu();

        Assert.Equal(1 / 3f, game.Get<Fillbox>().Progress);
        Assert.Empty(game.Events("item_preview"));
    }

    [Fact]
    public void A_box_with_nothing_left_to_find_says_so_and_is_emptied()
    {
        using var game = TestGame.AtMenu(MetaFixture.Options.AtLevel(4));
        var skins = new List<Skin>();
        game.Get<SkinSystem>().GetSkins(skins);
        // With each listed skin available already, the draw has no candidate left.
        skins.ForEach(skin => skin.SetAvailable(true));
        game.Get<Fillbox>().Progress = 1;

        game.Restart();
        game.RunUntil(() => game.IsOn("Fillbox") && game.Sees("Nothing new to find"));
        game.ReturnToMenu();

        Assert.Equal(0, game.Get<Fillbox>().Progress);
    }

    [Fact]
    public void A_run_ended_while_the_box_opens_finds_it_full_again_and_one_drawn_skin_stays_in_the_store()
    {
        // Built without AtMenu, because a full box opens before the player gets to the menu.
        using var game = new TestGame(MetaFixture.Options.AtLevel(4).WithBox(1));
        game.RunUntil(() => game.IsOn("Fillbox"));
        game.Engine.SetPaused(true); // waits for the write
        game.Restart(crash: true);

        var skin = Revealed(game);
        // Time for the draw to be stored, so that the second crash, unlike the first, finds the
        // box emptied.
        game.Run(1.5f);
        game.Restart(crash: true);
        game.Run(3);

        Assert.Equal(0, game.Get<Fillbox>().Progress);
        Assert.True(skin is { IsAvailable: true, IsLocked: true });
        Assert.Single(game.Events("item_preview"));
    }

    /// <summary>
    /// Waits until the skin can be taken, not just until the box is on screen, and returns the one
    /// on show. Single fails if there are several showcases.
    /// </summary>
    private static VornSkin Revealed(TestGame game)
    {
        game.RunUntil(() => game.IsOn("Fillbox") && game.Sees("TAKE IT"));
        return (VornSkin)game.OnScreen<SkinShowcase>().Single().Skin!;
    }
}
