/*
 * Checks the text that LostValues.Describe builds from the keys of settings that were lost. Cases
 * pairs a list of keys with the exact wording, and one theory compares the two. Known keys come
 * first under their own names, while unknown keys are only counted at the end.
 */
using _vorn.Gameplays;
using _vorn.UI;
using Nerovan.Currency;

namespace Vorn.Tests;

public sealed class LostValuesTests
{
    private static readonly string s_coins = CurrencySavesStorage.Key(CurrenciesKeys.SOFT);
    private static readonly string s_gems = CurrencySavesStorage.Key(CurrenciesKeys.HARD);

    /// <summary>Keys that the damaged-save notice lists, and how it names them: "x" and "y" mean nothing to a player.</summary>
    public static TheoryData<string[], string> Cases => new()
    {
        { [s_coins], "your coins" },
        { ["x"], "1 of your settings" },
        { ["x", "y"], "2 of your settings" },
        { [s_coins, "x"], "your coins and 1 other setting" },
        {
            [s_gems, GameplayDataController.PrefsKeys.ABSOLUTE_LEVEL_NUM, GameplayDataController.PrefsKeys.CURRENT_STAGE, "x", "y"],
            "your gems, your level and 2 other settings"
        },
        { [s_coins, s_gems, Nerovan.SkinSystem.SkinSystem.CurrentSkinsKey], "your coins, your gems and your chosen skins" },
    };

    /// <summary>
    /// The level number and the stage share one name, so five keys (gems, both of these, "x" and
    /// "y") give "your gems, your level and 2 other settings".
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Lost_settings_are_named_as_a_player_knows_them_each_once(string[] keys, string named) =>
        Assert.Equal(named, LostValues.Describe(keys));
}
