/*
 * Plays the offer of an airdrop that follows the loss of all buildings: refusing it, accepting it,
 * letting its time run out and leaving the battle during the drop. Every test begins with
 * AtTheOffer, which brings a game to the Reinforcement screen. From there the tests watch the
 * battle's stops, the fighters and buildings, and the screen that comes next.
 */
using _vorn.Fighters;
using _vorn.Gameplays;
using _vorn.Meta;

namespace Vorn.Tests.Journeys;

public class AirdropJourneys
{
    [Theory]
    [InlineData("No thanks")]
    [InlineData("Escape")]
    [InlineData("time out")]
    public void Refusing_the_airdrop_loses_the_battle_once(string how)
    {
        using var game = AtTheOffer();
        var stops = new List<StopType>();
        game.Get<GameplayStateController>().GameStopped += stops.Add;
        // The battle stands still while the offer is open; the scale has to return to 1
        // afterwards.
        Assert.Equal(0, Time.Scale);

        // The button is tapped twice to show that one refusal loses one battle. For the time-out,
        // nothing may stop within 9.5 seconds, and the Lose screen must come within the next 1.5,
        // so the countdown is held between two bounds.
        if (how == "No thanks")
            game.DoubleTap(how);
        else if (how == "Escape")
            game.PressKey(Key.Escape);
        else
            Assert.False(game.TryRunUntil(() => stops.Count > 0, timeout: 9.5f));

        game.RunUntilScreen("Lose", timeout: 1.5f);
        Assert.Equal(1, Time.Scale);
        game.ReturnToMenu();
        Assert.Equal([StopType.Lose], stops);
        Assert.Equal(11.1f, game.Coins, precision: 3);
        Assert.Equal(0, game.Get<Fillbox>().Progress);
    }

    [Fact]
    public void An_accepted_airdrop_wins_buildings_back_once_a_battle()
    {
        using var game = AtTheOffer();

        game.AcceptByAdvertisement();
        game.RunUntil(() => game.BuildingsOf(PlayerType.Player).Any(), timeout: 6);
        game.RunUntil(() => !game.Get<FightersReinforcement>().IsOnSpawning);
        Assert.True(game.IsInBattle);

        // A second loss in the same battle goes straight to the Lose screen. A new battle has its
        // offer again.
        game.LoseAllBuildings();
        game.RunUntilScreen("Lose", timeout: 1);
        game.ReturnToMenu();
        game.StartBattle();
        game.LoseAllBuildings();
        game.RunUntilScreen("Reinforcement", timeout: 1);
    }

    [Fact]
    public void The_countdown_waits_for_an_advertisement_asked_for_at_the_last_moment_and_then_runs_out()
    {
        using var game = AtTheOffer();
        var hasTimeEnded = false;
        game.Get<UIReinforcementView>().TimeEnded += () => hasTimeEnded = true;
        // The tap comes just after the time has ended and must still be accepted.
        game.RunUntil(() => hasTimeEnded);

        game.Tap("AIRDROP");
        game.Run(2);
        Assert.True(game.IsInBattle);

        // Closed early, the advertisement earns no airdrop, and since the time is already up the
        // battle is lost.
        game.CloseAdvertisement();
        game.RunUntilScreen("Lose", timeout: 2);
    }

    [Fact]
    public void Leaving_the_battle_calls_off_the_drop()
    {
        using var game = AtTheOffer();
        game.AcceptByAdvertisement();

        // The game is left only once time runs again, when the accepted drop is on its way.
        game.RunUntil(() => Time.Scale == 1);
        game.Get<EventUIDispatcher>().Raise(GameplayUIHandler.UIFlowKeys.BREAK);

        var fighters = game.Get<FightersSpawner>().ActiveFighters;
        // Three seconds without a single fighter of the player show that the drop was called off
        // and not just delayed.
        Assert.False(game.TryRunUntil(() => fighters.Any(each => each.Owner == PlayerType.Player), timeout: 3));
    }

    /// <summary>
    /// Level 2 is set for the offer's battle. The caller owns the returned game and must dispose of
    /// it.
    /// </summary>
    private static TestGame AtTheOffer()
    {
        var game = TestGame.AtMenu(MetaFixture.Options.AtLevel(2));
        game.StartBattle();
        game.LoseAllBuildings();
        game.RunUntilScreen("Reinforcement");
        game.Run(0.3f);
        return game;
    }
}
