/*
 * Checks garrisons and what happens at a building's walls: capture, growth, upgrades, haptics and
 * the shape of the corridors. Battles on the Duel map start through TestMap.Start, while tests
 * that need no running battle stay at the menu. Where growth would blur the arithmetic it is
 * frozen, and where growth is the subject its rate and limit are set by hand.
 */
using _vorn.SkinSystem;

namespace Vorn.Tests.Battle;

public sealed class BuildingTests
{
    [Theory]
    [InlineData(3, PlayerType.Neutral, 0)]
    [InlineData(4, PlayerType.Player, 0)]
    [InlineData(9, PlayerType.Player, 5)]
    public void A_garrison_of_three_falls_to_the_fourth_fighter_and_the_rest_reinforce_it(int sent, PlayerType owner, int left)
    {
        using var game = TestMap.Start(TestMap.Duel);
        // Of 9 fighters 3 cancel the garrison, the fourth takes the building and 5 stay inside;
        // with 3 the house is empty but still neutral.
        game.Freeze(sent, 0, 3);
        var captures = 0;
        Audio.Played += sound => captures += sound.Name == "capture" ? 1 : 0;

        game.Send(0, 2);
        game.RunUntilCalm();

        Assert.Equal((owner, left), (game.Buildings[2].Owner, (int)game.Buildings[2].CurrentPopulation));
        Assert.Equal(owner == PlayerType.Player ? 1 : 0, captures);
    }

    [Fact]
    public void A_garrison_grows_at_its_rate_up_to_its_limit_and_pauses_after_traffic()
    {
        using var game = TestMap.Start(TestMap.Duel);
        var home = game.Buildings[0];
        home.Population.SetPopulationSpeed(10);
        home.Population.SetPopulationLimit(30);
        game.Run(0.5f);
        home.Population.ChangePopulation(1);

        home.RemovePopulation(1);
        game.Run(0.45f);
        Assert.Equal(0, home.CurrentPopulation);
        // In all 2.5 s pass since the removal; less a pause of about half a second, 2 s at 10 a
        // second give about 20. Two more seconds would make 40, but the limit holds it at 30.
        game.Run(2.05f);
        Assert.InRange(home.CurrentPopulation, 19, 21);
        game.Run(2);
        Assert.Equal(30, home.CurrentPopulation);
    }

    [Fact]
    public void Garrisons_wait_for_the_battle_and_follow_an_upgrade()
    {
        using var game = TestGame.AtMenu(TestMap.Of(TestMap.Duel));
        var start = game.Buildings[0].CurrentPopulation;

        game.Run(3);
        Assert.Equal(start, game.Buildings[0].CurrentPopulation);
        game.Get<MetaController>().Increase(EUpgradeType.Start, ECostType.SOFT);
        Assert.Equal(start + 1, game.Buildings[0].CurrentPopulation);
    }

    /// <summary>
    /// Only a stored 1 counts as on: 2 gives no tap, just like 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    public void A_burst_of_hits_gives_one_tap_if_haptics_are_on(int stored, int taps)
    {
        using var game = TestGame.AtMenu(TestMap.Of(TestMap.Duel)
            .Preparing(() => StoredSettings.SetInt("IsVibrationOn", stored)));
        var attacker = game.Hover(PlayerType.Player, 9, 9);

        // The step in the loop puts each hit in a frame of its own, so the single tap must hold
        // across frames and not just within one.
        for (var hit = 0; hit < 3; hit++, game.Step())
            game.Buildings[1].TryOccupy(attacker);

        Assert.Equal(taps, game.Device.Vibrations);
    }

    [Fact]
    public void A_corridor_widens_one_building_scale_away_from_each_end()
    {
        using var game = TestGame.AtMenu(TestMap.Of(TestMap.Duel));

        // The ends are 3 apart and the margin is 0.4, so full width runs from 0.4 to 3 - 0.4 =
        // 2.6, and the corridor narrows to a point at both buildings.
        Assert.Equal(
            [(0, 0, 0), (0.4f, 0.4f, -0.4f), (2.6f, 0.4f, -0.4f), (3, 0, 0)],
            game.Buildings[0].GetPath(2).Select(node => (node.Left.X, node.Left.Y, node.Right.Y)));
    }
}
