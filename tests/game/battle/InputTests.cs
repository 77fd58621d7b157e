/*
 * Drives the game through pointer presses, moves and releases and checks which buildings send
 * fighters. Gestures are spelled as letters for buildings, which are turned into screen points,
 * and sends are collected from the FightersSent events. After a gesture ends, or a drag is cut
 * short, no building may stay selected and no arrow may remain.
 */
using _vorn.Gameplays;
using static Vorn.Tests.Battle.TestMap;

namespace Vorn.Tests.Battle;

public sealed class InputTests
{
    /// <summary>
    /// A, B and C are the player's, N is neutral, X is off the window and L is in a later stage. A capital is passed over, and a
    /// dot after it rests there. The result lists the sends.
    /// </summary>
    [Theory]
    [InlineData("AN", "AN")]
    [InlineData("ABN", "AN")]
    [InlineData("AB.N", "AN BN")]
    [InlineData("AB.C.B.N", "AN CN")]
    [InlineData("A.NA.N", "AN")]
    [InlineData("AB.", "AB")]
    [InlineData("NA.B", "")]
    [InlineData("ANX", "")]
    [InlineData("AL", "")]
    public void A_gesture_sends_from_its_sources_to_where_it_ends(string gesture, string expected)
    {
        using var game = TestGame.AtMenu(TestMap.Of(
            [Site(0, 0, "Player"), Site(3, 0), Site(-3, 0), Site(0, 3), Site(3, 3, "Bot")],
            [Site(0, -3, "Player")]));
        game.StartBattle();
        // Zip pairs letters with buildings by position, so the letters must follow the order of
        // the sites; the underscore is the opponent's.
        var buildings = "ABCN_L".Zip(game.All<Building>()).ToDictionary();
        // A stage may hold only one player start, so B and C begin neutral and are handed over
        // here.
        Stage.SetStartOwners([buildings['B'], buildings['C']], PlayerType.Player);
        List<string> sends = [];
        foreach (var (name, building) in buildings)
            building.FightersSent += (_, target) => sends.Add($"{name}{buildings.Single(pair => pair.Value == target).Key}");

        game.Press(PointOf(gesture[0]));
        // In AB.C.B.N the rests add B, then C, and the second rest on B takes it out again,
        // leaving A and C to send. A second rest on A, where the gesture began, does not remove
        // it.
        foreach (var step in gesture[1..])
        {
            if (step == '.')
                game.Run(0.4f);
            else
                game.MoveTo(PointOf(step));
        }

        game.Release();
        game.Run(0.6f);

        Assert.Equal(expected, string.Join(' ', sends));
        Assert.DoesNotContain(game.Buildings, building => building.IsSelected);
        Assert.Empty(game.All<ArrowRenderer>());

        Vector2 PointOf(char name) => name == 'X' ? new Vector2(-300, 400) : Battles.ScreenPointOf(buildings[name]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drag_is_dropped_when_its_source_is_captured_or_the_battle_stops(bool isCaptured)
    {
        using var game = TestMap.Start(TestMap.Duel);
        var home = game.Buildings[0];
        // With a second building the player survives the loss of home, so the battle goes on and
        // the capture alone must end the drag.
        game.Buildings[2].ChangeOwner(PlayerType.Player);
        game.Press(Battles.ScreenPointOf(home));
        game.MoveTo(Battles.ScreenPointOf(game.Buildings[1]));
        Assert.True(home.IsSelected && game.All<ArrowRenderer>().Any());

        if (isCaptured)
            home.ChangeOwner(PlayerType.Second);
        else
            game.Get<GameplayStateController>().StopGame(StopType.Close);
        game.Run(0.6f);

        Assert.False(home.IsSelected || game.All<ArrowRenderer>().Any());
        // The pointer was still down until now; letting go must not send anything for the dropped
        // drag.
        game.Release();
        Assert.Empty(game.Fighters);
    }
}
