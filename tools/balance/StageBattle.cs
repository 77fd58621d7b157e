using Nerovan.Bots;
using Vorn.Headless;

namespace Vorn.Tools.Balance;

/// <summary>A campaign battle on its own, with the player's upgrades level with the opponents' at that stage.</summary>
static class StageBattle
{
    private static readonly float s_botUpgrade = new ContentLibrary(Arena.Options.Content).Get<BotsMetaConfigs>().BotUpgrade;

    /// <param name="prepare">Puts the ladder where the battle needs it.</param>
    public static HeadlessGame Start(int stage, int seed, Action prepare)
    {
        var level = (int)MathF.Ceiling(s_botUpgrade * stage);
        var options = (Arena.Options with { Seed = seed }).AtLevel(stage).Preparing(() =>
        {
            prepare();
            StoredSettings.SetInt(MetaController.PrefsKeys.START_POPULATION, level);
            StoredSettings.SetInt(MetaController.PrefsKeys.SPAWN_LEVEL, level);
        });
        var game = new HeadlessGame(options);
        game.RunUntilScreen("Menu");
        game.Tap("PLAY");
        game.RunUntil(() => game.IsInBattle, what: "the battle to start");
        return game;
    }
}
