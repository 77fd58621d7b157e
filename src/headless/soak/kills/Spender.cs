using _vorn.Currencies;
using Nerovan.Currency;

namespace Vorn.Headless.Soak;

/// <summary>The game that is killed: it wins and buys as fast as it can, and reports each change of its coins.</summary>
public static class Spender
{
    private static readonly (EUpgradeType Type, string Card)[] s_upgrades =
        [(EUpgradeType.Start, "START"), (EUpgradeType.Spawn, "GROWTH"), (EUpgradeType.Offline, "OFFLINE")];

    public static GameOptions Options(string dataDir) => new() { DataDir = dataDir, IsLive = true, FrameTime = 0.05f };

    /// <summary>Plays until it is no longer wanted. Each line of the ledger is written in the frame of its change.</summary>
    public static void Play(string dataDir, TextWriter ledger, Func<bool> isWanted)
    {
        using var game = new HeadlessGame(Options(dataDir));
        game.RunUntil(() => game.HasLoaded);

        var (wallet, paid) = (game.Get<CurrencyManager>().Require(CurrenciesKeys.SOFT), Holdings.Of(game).Paid);
        wallet.Spent += (_, price) => Report(paid += MathF.Round(price));
        wallet.Earned += (_, _) => Report(paid);
        Report(paid);

        game.BackOutToMenu();
        while (isWanted())
        {
            BuySkin(game);
            BuyUpgrade(game);
            game.StartBattle();
            game.WinBattle();
            game.BackOutToMenu();
        }

        void Report(float sum) => ledger.WriteLine(new LedgerLine(DateTime.UtcNow, new Holdings(wallet.Amount, sum)).ToJson());
    }

    private static void BuyUpgrade(HeadlessGame game)
    {
        var meta = game.Get<MetaController>();
        var (type, card) = s_upgrades.MinBy(upgrade => meta.GetUpgradeCost(upgrade.Type));
        if (game.Coins >= meta.GetUpgradeCost(type))
            game.Tap(card);
    }

    private static void BuySkin(HeadlessGame game)
    {
        if (Holdings.SkinsForCoins(game).Where(skin => skin is { IsLocked: true, IsAvailable: true }).MinBy(skin => skin.Cost)
            is not { } skin || skin.Cost > game.Coins)
            return;

        game.Tap("SKINS");
        game.RunUntilScreen("Skins");
        var tab = skin.SkinType switch { SkinType.Building => "Buildings", SkinType.Fighter => "Fighters", _ => "Colours" };
        if (game.FindButton(tab) is { } otherTab)
            game.Tap(otherTab);
        game.Tap(skin.Id);
        game.Tap("unlock by coins");
        game.BackOutToMenu();
    }
}
