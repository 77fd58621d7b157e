/*
 * Replaces one member of a bot config with an unusable value and expects the load to be refused
 * with a message that names file and member.
 */
namespace Vorn.Tests;

public sealed class BotContentTests
{
    [Theory]
    [InlineData("presets/novice", """{ "stepDuration": 0 }""", "stepDuration")]
    [InlineData("presets/novice", """{ "commandInDecisionOrder": [3, 1] }""", "commandInDecisionOrder")]
    [InlineData("presets/raider", """{ "fightersAdvantagePercents": [] }""", "fightersAdvantagePercents")]
    [InlineData("presets/warlord", """{ "traceDuration": [0, 5] }""", "traceDuration")]
    [InlineData("presets/warlord", """{ "commandsToGenerate": [0, 3] }""", "commandsToGenerate")]
    [InlineData("bots", """{ "presets": [{ "winsToLevelUp": 1, "losesToLevelDown": 1, "preset": [] }] }""", "presets[0].preset")]
    public void What_cannot_work_is_refused_with_file_and_member(string file, string change, string member)
    {
        var path = $"configs/bots/{file}.json";
        var content = new ContentLibrary(new GameOptions().Content.With(path, change));

        // The refusal must come from Get, as the library is built outside the assert. BotsConfig
        // is requested even when the change is in a preset file.
        var refusal = Assert.Throws<ContentException>(() => content.Get<Nerovan.Bots.BotsConfig>());

        // Other problems may be listed as well; one must start with this path and member.
        Assert.Contains(refusal.Problems, problem => problem.StartsWith($"{path}: {member}:", StringComparison.Ordinal));
    }
}
