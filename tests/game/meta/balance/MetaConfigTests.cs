/*
 * Checks how the balance tables of MetaConfig turn a level into a number, and which tables are
 * refused when they load. Integral and Stairs call the two lookup methods directly on tables built
 * in code, one lookup per level. Balance instead wraps JSON members into a whole balance file, so
 * that loading, validation and the public getters are tested together.
 */
namespace Vorn.Tests.Meta;

public class MetaConfigTests
{
    private const string File = "configs/meta/balance.json";

    private static readonly MetaConfig.Balance s_twoEntries = new(10, [new(1, 5), new(10, 3)]);
    private static readonly MetaConfig.Balance s_oneLateEntry = new(10, [new(3, 5)]);

    /// <summary>
    /// The start is the value at level 1, and a gain counts for the levels from its entry up to the
    /// next one: level 12 gives 10 + 9 * 5 + 2 * 3 = 61. Below a first entry at level 3 only the
    /// start holds, but level 3 itself gets 10 + 2 * 5 = 20. Without entries the start holds
    /// throughout.
    /// </summary>
    [Fact]
    public void Gains_add_up_over_the_levels_below()
    {
        Assert.Equal([10, 30, 55, 61], Integral(s_twoEntries, 1, 5, 10, 12));
        Assert.Equal([10, 20], Integral(s_oneLateEntry, 2, 3));
        Assert.Equal([7], Integral(new(7, []), 50));
    }

    /// <summary>
    /// Here a value replaces the one before instead of adding to it. Level 0 gives the start, while
    /// level 1 already gives 5 even when the first entry stands at level 3.
    /// </summary>
    [Fact]
    public void Stairs_hold_the_last_step_reached()
    {
        Assert.Equal([10, 5, 5, 3, 3], Stairs(s_twoEntries, 0, 1, 9, 10, 999));
        Assert.Equal([5, 5], Stairs(s_oneLateEntry, 1, 4));
    }

    [Fact]
    public void A_repeated_level_loads_and_its_later_entry_holds_from_there()
    {
        const string Table = """
            { "start": 10, "gainBalance": [{ "level": 1, "value": 5 }, { "level": 3, "value": 2 }, { "level": 3, "value": 7 }] }
            """;
        // Both members share one table, so the same repeated entry is read once as stairs and once
        // as a sum: level 5 gives 10 + 2 * 5 + 2 * 7 = 34, where the 2 of the earlier entry has no
        // part.
        var balance = Balance($""" "commonCap": {Table}, "startPopulation": {Table} """).Get<MetaConfig>();

        Assert.Equal([5, 5, 7, 7], new[] { 1, 2, 3, 9 }.Select(balance.GetCommonCap));
        Assert.Equal([10, 15, 20, 34], new[] { 1, 2, 3, 5 }.Select(balance.GetStartPopulation));
    }

    [Theory]
    [InlineData(
        """ "startPopulation": { "gainBalance": [{ "level": 3, "value": 1 }, { "level": 2, "value": 1 }] } """,
        "startPopulation.gainBalance: the levels must ascend")]
    [InlineData(""" "neutralCap": { "start": 10, "gainBalance": [] } """, "neutralCap: a table of steps needs")]
    public void A_table_that_descends_or_a_stair_without_steps_is_refused_at_its_member(string table, string problem)
    {
        // The library is built before Assert.Throws runs, so the refusal has to come from Get and
        // not from the constructor.
        var refusal = Assert.Throws<ContentException>(Balance(table).Get<MetaConfig>);

        Assert.StartsWith($"{File}: {problem}", Assert.Single(refusal.Problems));
    }

    private static ContentLibrary Balance(string tables) =>
        new(new GameOptions().Content.With(File, $$"""{ {{tables}} }"""));

    private static float[] Integral(MetaConfig.Balance table, params int[] levels) =>
        Array.ConvertAll(levels, level => MetaConfig.GetBalanceValueByLevelIntegral(level, table));

    private static float[] Stairs(MetaConfig.Balance table, params int[] levels) =>
        Array.ConvertAll(levels, level => MetaConfig.GetBalanceValueByLevelStairs(level, table));
}
