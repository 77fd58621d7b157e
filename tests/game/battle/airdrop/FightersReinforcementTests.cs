namespace Vorn.Tests.Battle;

public class FightersReinforcementTests
{
    [Fact]
    public void The_drop_overwhelms_every_building_but_the_two_weakest_of_the_opponents()
    {
        var units = FightersReinforcement.ShareOut(
        [
            (PlayerType.Player, 0, 1),
            (PlayerType.Second, 4, 1.5f),
            (PlayerType.Third, 8, 1.5f),
            (PlayerType.Neutral, 10, 1),
            (PlayerType.Second, 30, 1.5f),
        ]);

        Assert.Equal([5, 0.8f, 4, 19, 49.5f], units);
    }
}
