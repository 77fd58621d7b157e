using _vorn.UI;

namespace Vorn.Tests.Journeys;

public sealed class SavingJourneys
{
    [Fact]
    public void A_battle_that_is_not_saved_for_a_few_seconds_says_so_plays_on_and_says_when_it_is_saved_again()
    {
        using var game = TestGame.AtMenu();
        game.ExpectError("could not be saved");
        game.StartBattle();
        var notice = game.All<View>().Single(view => view.Name == SaveNotice.ViewName);

        // A refusal that mends itself within the patience says nothing.
        Refuse(game, seconds: 2.5f).Delete();
        game.Run(1);
        Assert.False(notice.IsShown);

        var obstacle = Refuse(game, seconds: 2.5f);
        Assert.False(notice.IsShown);
        var before = Time.Now;
        game.Run(1.5f);
        Assert.True(notice.IsVisible);
        Assert.True(game.Sees("Your progress is not being saved"));
        Assert.True(game.Sees("The game's folder cannot be written. It saves again once it can."));
        Assert.True(game.IsOn("Battle") && game.IsInBattle && Time.Now - before >= 1.45f);

        obstacle.Delete();
        game.Run(0.5f);
        Assert.True(game.Sees("Your progress is saved again"));
        Assert.Contains("\"step\": 2", File.ReadAllText(App.Data.SettingsFile));
        game.Run(5);
        Assert.False(notice.IsShown);
    }

    /// <summary>Refuses the saves for that long, with a change to save, and leaves the refusal in place.</summary>
    private static DirectoryInfo Refuse(TestGame game, float seconds)
    {
        var obstacle = Directory.CreateDirectory(App.Data.SettingsFile + ".tmp");
        StoredSettings.SetInt("step", StoredSettings.GetInt("step") + 1);
        game.Run(seconds);
        return obstacle;
    }
}
