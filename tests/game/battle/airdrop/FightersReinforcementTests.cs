using _vorn.Fighters;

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

    [Fact]
    public void Fighters_land_at_half_the_flight_from_the_lower_left_a_tenth_of_a_second_apart_at_most_twenty_a_building()
    {
        using var game = TestMap.Start(TestMap.Duel);
        game.Freeze(0, 4, 50, 30);
        var (drop, start) = (game.Get<FightersReinforcement>(), Time.Now);
        List<(float Time, int Building, Fighter Fighter)> spawned = [];
        game.Get<FightersSpawner>().Spawned +=
            fighter => spawned.Add((MathF.Round(Time.Now - start, 2), Nearest(fighter), fighter));
        List<(float Time, int Building, int Amount)> landed = [];

        // Some land on their building and are gone within the frame, so each is read at the end of the frame it came in.
        drop.Call();
        while (Time.Now - start < drop.FlyEffectDuration)
        {
            game.Step();
            landed.AddRange(spawned.Select(each => (each.Time, each.Building, each.Fighter.Amount)));
            spawned.Clear();
        }

        // The second opponent has 30 and gets half; the player 5 s of growth; the neutral house 50 × 1.4 + 5 × 0.3 in
        // 20 fighters; the first opponent a fifth of 4 in one.
        Assert.Equal(
            [(1, 3, 15, 1), (1.1f, 0, 5, 1), (1.2f, 2, 20, 4), (1.3f, 1, 1, 1)],
            landed.GroupBy(each => each).Select(group => (group.Key.Time, group.Key.Building, group.Count(), group.Key.Amount)));

        int Nearest(Fighter fighter) =>
            game.Buildings.Index().MinBy(each => Vector2.Distance(each.Item.Position, fighter.Position)).Index;
    }
}
