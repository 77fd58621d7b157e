using _vorn.Gameplays;
using _vorn.Meta;
using Nerovan.Bots;
using Vorn.Headless;

namespace Vorn.Tools.Balance;

/// <summary>
/// One reference player going from battle to battle through the real screens. It spends its coins on the two upgrades that
/// help in battle, and refuses every advertisement and airdrop.
/// </summary>
sealed class Career : IDisposable
{
    private readonly ScriptedPlayer _player;

    public Career(GameOptions options, Contender contender, int seed)
    {
        Game = new HeadlessGame(options with { Seed = seed });
        _player = contender.Create(seed);
        Game.RunUntilScreen("Menu");
    }

    public HeadlessGame Game { get; }

    public int LevelNum => Game.Get<GameplayDataController>().AbsoluteLevelNum;

    /// <summary>From the menu through one battle and back.</summary>
    /// <param name="enter">Taps the way into the battle.</param>
    public Entry Fight(Action<HeadlessGame> enter)
    {
        var (level, tier, upgrades) = (LevelNum, BotsData.BotLevel, BuyUpgrades());
        enter(Game);

        var result = Game.PlayOut(_player, Tally.TimeLimit);
        if (result.Outcome == BattleOutcome.Undecided)
            Game.Get<GameplayCompleteHandler>().Lose();

        Game.ReturnToMenu();
        return new Entry(level, tier, upgrades, result);
    }

    public void Dispose() => Game.Dispose();

    private int BuyUpgrades()
    {
        var meta = Game.Get<MetaController>();
        for (var bought = 0; ; bought++)
        {
            var (type, card) = meta.GetUpgradeCost(EUpgradeType.Spawn) <= meta.GetUpgradeCost(EUpgradeType.Start)
                ? (EUpgradeType.Spawn, "GROWTH")
                : (EUpgradeType.Start, "START");
            // The first battle shows no upgrades, however many tries it takes.
            if (LevelNum == 1 || Game.Coins < meta.GetUpgradeCost(type))
                return bought;
            Game.Tap(card);
        }
    }

    /// <summary>One battle of a career.</summary>
    /// <param name="Tier">The ladder's level when it began.</param>
    /// <param name="Upgrades">How many were bought just before it.</param>
    public sealed record Entry(int Level, int Tier, int Upgrades, BattleResult Result);
}
