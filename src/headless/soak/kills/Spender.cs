using System.Diagnostics;
using _vorn.Currencies;
using _vorn.Gameplays;
using _vorn.PVP;
using Nerovan.Currency;

namespace Vorn.Headless.Soak;

/// <summary>
/// The game that is killed: it buys as fast as it can, wins and loses in the campaign and the league, lingers on the result
/// screens, and reports each change of what it holds.
/// </summary>
public static class Spender
{
    /// <summary>Frames take a fraction of a millisecond, so the time on a result screen is measured on the wall clock.</summary>
    private const int MostMillisecondsOnResult = 60;

    private static readonly (EUpgradeType Type, string Card)[] s_upgrades =
        [(EUpgradeType.Start, "START"), (EUpgradeType.Spawn, "GROWTH"), (EUpgradeType.Offline, "OFFLINE")];

    public static GameOptions Options(string dataDir) => new() { DataDir = dataDir, IsLive = true, FrameTime = 0.05f };

    /// <summary>Plays until it is no longer wanted. Each line of the ledger is written in the frame of its change.</summary>
    /// <exception cref="SoakException">A result owed nothing, or other than the balance says.</exception>
    public static void Play(string dataDir, TextWriter ledger, Func<bool> isWanted)
    {
        using var game = new HeadlessGame(Options(dataDir));
        game.RunUntil(() => game.HasLoaded);

        var (wallet, paid) = (game.Get<CurrencyManager>().Require(CurrenciesKeys.SOFT), Holdings.Of(game).Paid);
        var (battle, random) = (new Battle(game), new Random());
        wallet.Spent += (_, price) => Report(paid += MathF.Round(price));
        wallet.Earned += (_, _) => Report(paid);
        game.Get<PvpPlayerScoreController>().AmountChanged += _ => Report(paid);

        // Heard after the game has stored the result and what it owes, and before any screen has paid.
        game.Get<GameplayStateController>().GameStopped += stop =>
        {
            battle.CheckOwed(stop);
            Report(paid);
        };
        Report(paid);

        game.BackOutToMenu();
        while (isWanted())
        {
            BuySkin(game);
            BuyUpgrade(game);
            battle.Play(random);
            Linger(game, random);

            // The video may be cut short by the kill, or by the way out.
            if (battle.IsWon && random.Next(2) == 0 && game.FindButton("accept-by-ads") is { } multiply)
                game.Tap(multiply);
            Linger(game, random);
            game.BackOutToMenu();
            battle.ThrowIfFaulty();
        }

        void Report(float sum) => ledger.WriteLine(new LedgerLine(DateTime.UtcNow, Time.Frame, Holdings.Of(game, sum)).ToJson());
    }

    private static void Linger(HeadlessGame game, Random random)
    {
        var (start, stay) = (Stopwatch.GetTimestamp(), TimeSpan.FromMilliseconds(random.Next(MostMillisecondsOnResult)));
        while (Stopwatch.GetElapsedTime(start) < stay)
            game.Step();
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

    /// <summary>One battle of the campaign or match of the league, and what its result must owe.</summary>
    private sealed class Battle(HeadlessGame game)
    {
        private bool _isMatch;
        private int _level;
        private string? _fault;

        public bool IsWon { get; private set; }

        public void Play(Random random)
        {
            (_isMatch, IsWon) = (random.Next(3) == 0, random.Next(4) > 0);
            _level = game.Get<GameplayDataController>().AbsoluteLevelNum;
            if (_isMatch)
                game.StartMatch();
            else
                game.StartBattle();

            if (IsWon)
            {
                game.WinBattle();
                return;
            }

            game.LoseAllBuildings();
            if (!_isMatch)
            {
                game.RunUntilScreen("Reinforcement");
                game.Tap("No thanks");
            }

            game.RunUntil(() => !game.IsInBattle, what: "the loss");
        }

        /// <summary>The campaign pays by the balance; the league draws, so its reward is only known to be there.</summary>
        public void CheckOwed(StopType stop)
        {
            var (coins, score) = Holdings.Owed(game);
            var meta = game.Get<MetaController>();
            var isSound = (_isMatch, stop) switch
            {
                (false, StopType.Win) => coins == meta.GetRewardForWin(_level) && score == 0,
                (false, StopType.Lose) => coins == meta.GetRewardForLose(_level) && score == 0,
                (true, StopType.Win) => coins > 0 && score > 0,
                (true, StopType.Lose) => coins > 0 && score <= 0,
                _ => true,
            };
            if (!isSound)
                _fault ??= $"A {stop} at level {_level}{(_isMatch ? " in the league" : "")} owed {coins} coins and {score} score.";
        }

        public void ThrowIfFaulty()
        {
            if (_fault is { } fault)
                throw new SoakException(fault);
        }
    }
}
