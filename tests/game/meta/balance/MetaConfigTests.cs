namespace Vorn.Tests.Meta;

public class MetaConfigTests
{
    private static readonly MetaConfig.Balance s_twoEntries = new(10, [new(1, 5), new(10, 3)]);
    private static readonly MetaConfig.Balance s_oneLateEntry = new(10, [new(3, 5)]);

    [Fact]
    public void Gains_add_up_over_the_levels_below()
    {
        Assert.Equal([10, 30, 55, 61], Integral(s_twoEntries, 1, 5, 10, 12));
        Assert.Equal([10, 20], Integral(s_oneLateEntry, 2, 3));
        Assert.Equal([7], Integral(new(7, []), 50));
    }

    [Fact]
    public void Stairs_hold_the_last_step_reached()
    {
        Assert.Equal([10, 5, 5, 3, 3], Stairs(s_twoEntries, 0, 1, 9, 10, 999));
        Assert.Equal([5, 5], Stairs(s_oneLateEntry, 1, 4));
    }

    private static float[] Integral(MetaConfig.Balance table, params int[] levels) =>
        Array.ConvertAll(levels, level => MetaConfig.GetBalanceValueByLevelIntegral(level, table));

    private static float[] Stairs(MetaConfig.Balance table, params int[] levels) =>
        Array.ConvertAll(levels, level => MetaConfig.GetBalanceValueByLevelStairs(level, table));
}
