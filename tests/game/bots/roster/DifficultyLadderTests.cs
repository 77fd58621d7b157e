/*
 * Checks how battle results move the stored difficulty and which opponent preset a level then
 * gets. Both tests build a DifficultyLadder on a bare game with the same small config, set the
 * static BotsData levels first, and then either step through results or draw presets repeatedly.
 */
using _vorn.Gameplays;
using Nerovan.Bots;

namespace Vorn.Tests;

public sealed class DifficultyLadderTests
{
    /// <summary>
    /// The position in this list is the bot level, so warlord is 3 and the top.
    /// </summary>
    private static readonly string[] s_tiers = ["novice", "wanderer", "raider", "warlord"];

    /// <summary>
    /// Levels up to 3 use the start bot, 4 and 5 the legacy list, and higher ones the main list.
    /// </summary>
    private static readonly GameOptions s_options = new GameOptions().WithContent("configs/bots/bots.json", $$"""
        {
          "selectStartBotUpToLevel": 3, "selectLegacyPresetsUpToLevel": 5, "botsLevelDispersion": 2,
          "presets": [{{string.Join(',', s_tiers.Select(Tier))}}], "legacyPresets": [{{Tier("novice")}}, {{Tier("settler")}}]
        }
        """);

    /// <summary>Battles are W for a win, L for a loss, X for leaving and R for a win after the airdrop.</summary>
    [Theory]
    [InlineData(9, 1, "WW", 2, 0)]
    [InlineData(9, 1, "WLWL", 1, 0)]
    [InlineData(9, 1, "LLLL", 0, 0)]
    [InlineData(9, 1, "RR", 0, 0)]
    [InlineData(9, 1, "XXX", 1, 0)]
    [InlineData(9, 1, "XWXL", 0, 0)]
    [InlineData(9, 50, "WW", 3, 0)]
    [InlineData(5, 1, "WWWW", 1, 1)]
    [InlineData(3, 1, "WWWW", 1, 0)]
    public void Runs_of_results_move_the_stored_level(int levelNum, int stored, string battles, int level, int legacyLevel)
    {
        // Two equal results in a row move a level, so WLWL stays at 1. XXX changes nothing, yet
        // XWXL drops to 0: a leave counts towards a loss that follows it. A stored 50 is cut to 3.
        using var game = TestGame.Bare(options: s_options);
        var ladder = new DifficultyLadder(App.Content.Get<BotsConfig>(), levelNum);
        BotsData.BotLevel = stored;

        foreach (var battle in battles)
        {
            var result = battle switch { 'L' => StopType.Lose, 'X' => StopType.Leave, _ => StopType.Win };
            ladder.Step(result, wasRescued: battle == 'R');
        }


        // The restart comes before the read, so the assert sees only what outlives it.
        game.Restart();
        Assert.Equal((level, legacyLevel), (StoredSettings.GetInt("bot_level"), StoredSettings.GetInt("legacy_bot_level")));
    }

    [Theory]
    [InlineData(9, 50, PlayerType.Second, 3, "warlord")]
    [InlineData(9, 3, PlayerType.Third, 3, "raider wanderer warlord")]
    [InlineData(9, 1, PlayerType.Third, 1, "novice wanderer")]
    [InlineData(5, 3, PlayerType.Third, 3, "settler")]
    [InlineData(3, 3, PlayerType.Second, 0, "novice")]
    public void Only_further_opponents_may_come_from_lower_tiers(
        int levelNum, int stored, PlayerType owner, int level, string met)
    {
        using var game = TestGame.Bare(options: s_options);
        var ladder = new DifficultyLadder(App.Content.Get<BotsConfig>(), levelNum);
        var random = new BotsRandom(1);
        (BotsData.BotLevel, BotsData.LegacyBotLevel) = (stored, 1);

        // The names in met are alphabetical because the draws are sorted. The level told stays 3
        // even when Third gets a preset from tier 1 or 2.
        var draws = Enumerable.Range(0, 50).Select(_ => (ladder.ChoosePreset(owner, random, out var told).Name, told)).Distinct();

        Assert.Equal(met.Split(' ').Select(name => (name, level)), draws.Order());
    }

    /// <summary>
    /// Captain has weight 0 and would show up among the draws if such an entry could be chosen.
    /// </summary>
    private static string Tier(string preset) => $$"""
        { "winsToLevelUp": 2, "losesToLevelDown": 2,
          "preset": [{ "preset": "captain", "weight": 0 }, { "preset": "{{preset}}", "weight": 3 }] }
        """;
}
