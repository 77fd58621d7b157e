/*
 * Checks fighters from the moment they leave a building until they die, by sends, by meeting
 * enemies and by tower shots. Most tests freeze the garrisons, or hover fighters with zero speed,
 * so that counts and distances are exact. Time is then run in short pieces, because waves, shots
 * and hits each fall at their own moment.
 */
namespace Vorn.Tests.Battle;

public sealed class FighterTests
{
    [Fact]
    public void A_send_leaves_in_waves_of_five_a_quarter_second_apart_and_takes_no_later_growth()
    {
        using var game = TestMap.Start(TestMap.Duel);
        game.Freeze(12, 0, 50);
        var home = game.Buildings[0];

        game.Send(0, 2);
        home.Population.Add(4);
        List<(int, float)> seen = [];
        // Each pass reads before it runs on, so the first entry shows the moment of the send: 5
        // are out and 12 - 5 + 4 = 11 remain. The 4 added later are still at home at the end.
        for (var wave = 0; wave < 4; wave++, game.Run(0.25f))
            seen.Add((game.Fighters.Count, home.CurrentPopulation));

        Assert.Equal([(5, 11), (10, 6), (12, 4), (12, 4)], seen);
        // Places in a wave go outwards from the middle line in steps of 0.2, alternating sides.
        Assert.Equal(
            [0, -0.2f, 0.2f, -0.4f, 0.4f], game.Fighters.Take(5).Select(fighter => MathF.Round(fighter.GetWaypoint().Y, 3)));
    }

    [Fact]
    public void A_new_send_replaces_the_running_one_and_the_groups_count_their_live_fighters()
    {
        using var game = TestMap.Start(TestMap.Duel);
        game.Freeze(12, 50, 50);

        game.Send(0, 1);
        game.Send(0, 2);
        game.Run(0.5f);
        game.Fighters[0].Die();
        // The first send got one wave of 5 out before it was replaced, and one of those has died;
        // the other 7 went with the second send.
        Assert.Equal([4, 7], Groups().Select(group => group.Amount));

        game.RunUntilCalm();
        // Each arrival costs the garrison one: 50 - 4 = 46 and 50 - 7 = 43.
        Assert.Equal([0, 46, 43], game.Buildings[..3].Select(building => building.CurrentPopulation));
        game.Run(1);
        game.Send(1, 0);
        // The groups whose fighters are gone must have left the list, or this would find more than
        // one.
        Assert.Equal(game.Buildings[1], Assert.Single(Groups()).Source);

        static List<FighterGroup> Groups()
        {
            List<FighterGroup> groups = [];
            FighterGroupsSystem.GetActiveGroups(groups);
            return groups;
        }
    }

    [Fact]
    public void A_captured_building_stops_sending()
    {
        using var game = TestMap.Start(TestMap.Duel);
        game.Freeze(0, 20, 50);
        var (building, attacker) = (game.Buildings[1], game.Hover(PlayerType.Player, 9, 9));

        game.Send(1, 2);
        // An empty garrison falls to a single hit, so one attacker is enough.
        building.Population.ChangePopulation(0);
        building.TryOccupy(attacker);
        building.Population.Add(8);
        game.Run(1);

        // The 6 are the first wave of 5 and the hovering attacker. The 8 added after the capture
        // would have shrunk if the old order were still running.
        Assert.Equal((PlayerType.Player, 8f, 6), (building.Owner, building.CurrentPopulation, game.Fighters.Count));
    }

    [Fact]
    public void Streams_that_meet_head_on_cancel_one_for_one()
    {
        using var game = TestMap.Start(TestMap.Duel);
        game.Freeze(15, 10);

        game.Send(0, 1);
        game.Send(1, 0);
        game.RunUntilCalm();

        // Ten pairs cancel and 5 of the 15 get through; the first takes the empty building and 4
        // remain in it.
        Assert.Equal(
            [(PlayerType.Player, 0), (PlayerType.Player, 4)], game.Buildings[..2].Select(b => (b.Owner, b.CurrentPopulation)));
    }

    [Fact]
    public void Friends_do_not_hide_an_enemy_and_a_dead_fighter_kills_no_second_one()
    {
        using var game = TestMap.Start(TestMap.Duel);
        // All four share one point, with two friends before the enemy in spawn order and one
        // after, so a search that stops at the first neighbour would miss it.
        foreach (var owner in new[] { PlayerType.Player, PlayerType.Player, PlayerType.Second, PlayerType.Player })
            game.Hover(owner, 9, 9);

        game.Run(0.2f);

        Assert.Equal([PlayerType.Player, PlayerType.Player], game.Fighters.Select(fighter => fighter.Owner));
    }

    [Fact]
    public void A_tower_shoots_the_closest_enemy_in_range_at_its_rate()
    {
        using var game = TestMap.Start(TestMap.Site(0, 0, "Player", hasTower: true), TestMap.Site(0, 5, "Bot"));
        var friend = game.Hover(PlayerType.Player, 0, -0.3f);
        var (beyond, far) = (game.Hover(PlayerType.Second, 1.4f, 0), game.Hover(PlayerType.Second, 1, 0));
        // At 0.6 this is the closest enemy within the radius of 1.1; the friend at 0.3 is nearer
        // but no target, and 1.4 is out of range.
        game.Hover(PlayerType.Second, -0.6f, 0);

        game.RunUntil(() => game.Fighters.Count < 4);
        // At a rate of 2 the shots are half a second apart, so after 0.4 s the enemy at 1 still
        // lives.
        game.Run(0.4f);
        Assert.Equal([friend, beyond, far], game.Fighters);
        game.Run(2);
        Assert.Equal([friend, beyond], game.Fighters);
    }

    [Fact]
    public void An_idle_tower_keeps_its_pause_running_and_does_not_fire_the_moment_an_enemy_comes()
    {
        using var game = TestMap.Start(TestMap.Site(0, 0, "Player", hasTower: true), TestMap.Site(0, 5, "Bot"));
        game.Hover(PlayerType.Second, 1, 0);
        game.RunUntil(() => game.Fighters.Count == 0);

        // The shot was decided 0.15 s ago; two idle pauses later, an enemy comes just after the second restart.
        game.Run(0.95f);
        game.Hover(PlayerType.Second, 1, 0);
        game.Run(0.4f);
        Assert.Single(game.Fighters);
        // Counted from the first shot, the third pause ends at 1.5 s and the hit follows 0.15 s
        // later, so the enemy is alive at 1.5 s and gone by 1.8 s.
        game.Run(0.3f);
        Assert.Empty(game.Fighters);
    }

    [Fact]
    public void A_shot_spares_the_pooled_fighter_that_replaced_its_target()
    {
        using var game = TestMap.Start(TestMap.Site(0, 0, "Player", hasTower: true), TestMap.Site(0, 5, "Bot"));
        var target = game.Hover(PlayerType.Second, 1, 0);
        // A visible ray means the shot is under way while its target still lives, which is the gap
        // this test needs.
        game.RunUntil(() => game.All<LineRenderer>().Any(ray => ray.Width > 0));

        target.Die();
        // The test proves something only if the pool hands out the same object again, so that is
        // asserted too.
        Assert.Same(target, game.Hover(PlayerType.Second, 9, 9));
        game.Run(1);

        Assert.Single(game.Fighters);
    }
}
