/*
 * Plays a whole game with random input and disturbances, and throws at the first broken promise.
 * After loading, each turn of the loop makes one monkey move, perhaps one interference, and a
 * check of log and wallets, until enough game time has passed. A restart goes through loading
 * again, which also hooks up the handlers that feed the tally. The monkey and the outages share
 * this run's generator, so an added or reordered draw changes what a seed plays.
 */
using _vorn.Gameplays;
using _vorn.Scenes;
using Nerovan.Currency;

namespace Vorn.Headless.Soak;

/// <summary>
/// One seeded sitting of the <see cref="Monkey"/>, with outages, pauses, restarts and crashes. It fails on an error in the
/// log, a wallet below zero, progress that a restart changes, a state from which no battle can be reached, and destroyed
/// levels that are held on to.
/// </summary>
public sealed class MonkeyRun : IDisposable
{
    /// <summary>
    /// A repeated entry is drawn more often: level 7 comes up in two of eight draws.
    /// </summary>
    private static readonly int[] s_levels = [1, 3, 7, 7, 13, 30, 59, 200];
    private static readonly float[] s_coins = [0, 400, 20000];
    private static readonly int[] s_scores = [0, 90, 900, 5000];
    private static readonly float[] s_frameTimes = [1f / 60, 1f / 30, 1f / 30, Time.MaxDelta];
    /// <summary>
    /// In hours, from no absence at all through six minutes (0.1) to 400 days.
    /// </summary>
    private static readonly TimeSpan[] s_absences = [.. new[] { 0, 0.1, 3, 30, 24 * 400 }.Select(TimeSpan.FromHours)];

    private readonly Random _random;
    private readonly Outages _outages;
    private readonly HeadlessGame _game;
    private readonly Monkey _monkey;
    private readonly Picture[] _windows = [new(270, 480), new(480, 270), new(90, 400)];
    private readonly MonkeyTally _tally = new();
    private readonly bool _offersHardCurrency;
    private double _earlierSeconds;

    private MonkeyRun(int seed)
    {
        _random = new Random(seed);
        _outages = new Outages(_random);
        _offersHardCurrency = seed % 3 == 0;
        var (level, score) = (Pick(s_levels), Pick(s_scores));
        var options = new GameOptions { Seed = seed, FrameTime = Pick(s_frameTimes), Overrides = _outages.BindAnalytics }
            .AtLevel(level)
            .WithCoins(Pick(s_coins))
            .Preparing(() => StoredSettings.SetFloat("Currency_PvpScores", score))

            // Without their floor, wallets show it when more is spent than they hold.
            .WithContent("configs/currencies/soft.json", """{ "decorators": [] }""")
            .WithContent("configs/currencies/hard.json", """{ "decorators": [] }""");
        // Level 1 starts without consent, so GetThroughLoading has to be ready for the Consent
        // screen.
        _game = new HeadlessGame(options with { HasConsent = level > 1 });
        _monkey = new Monkey(_game, _random, cutsBattlesShort: seed % 4 == 1);
    }

    /// <summary>
    /// Game time over all restarts: 40 seconds before a restart and 5 since make 45.
    /// </summary>
    private double Seconds => _earlierSeconds + Time.UnscaledNow;

    /// <param name="seconds">Of game time.</param>
    public static MonkeyTally Play(int seed, double seconds)
    {
        using var run = new MonkeyRun(seed);
        run.Play(seconds);
        return run._tally;
    }

    public void Dispose()
    {
        _game.Dispose();
        Array.ForEach(_windows, window => window.Dispose());
    }

    private void Play(double seconds)
    {
        GetThroughLoading();
        while (Seconds < seconds)
        {
            _monkey.Act();
            _tally.Count("moves");
            Interfere();
            CheckLogAndWallets();
        }

        CheckWayOn();
        CheckLogAndWallets();
        _tally.Seconds = Seconds;
    }

    /// <summary>
    /// One roll in 1000 decides: 10% draw a frame, 2.5% shuffle the outages, 1% pause, 0.3%
    /// restart, and the rest mostly do nothing.
    /// </summary>
    private void Interfere()
    {
        switch (_random.Next(1000))
        {
            case < 100:
                Pick(_windows).Draw(_game.Engine);
                _tally.Count("frames drawn");
                break;
            case < 125:
                _outages.Shuffle(_game);
                break;
            case < 135:
                Pause();
                break;
            case < 138:
                Restart(crash: _random.Next(2) == 0);
                break;
            // The check leaves the battle, so a running one is spared four times in five.
            case < 145 when !_game.IsInBattle || Time.Scale == 0 || _random.Next(5) == 0:
                CheckWayOn();
                break;
        }
    }

    private void Pause()
    {
        _game.Engine.SetFocused(false);
        _game.Engine.SetPaused(true);
        // The clock moves while the game is paused, so the absence is over when it resumes.
        _game.Clock.Advance(Pick(s_absences));
        _game.Engine.SetPaused(false);
        _game.Engine.SetFocused(true);
        _tally.Count("pauses");
    }

    /// <summary>
    /// Time and progress are read before the restart replaces the session. A crash may lose
    /// progress, so only an orderly restart is compared. Holdings include what results still owe,
    /// so a reward paid during loading makes no difference.
    /// </summary>
    private void Restart(bool crash)
    {
        _earlierSeconds = Seconds;
        var before = Progress();
        _game.Restart(Pick(s_absences), crash);
        _tally.Count(crash ? "crashes" : "restarts");
        GetThroughLoading();
        if (!crash && Progress() != before)
            throw new SoakException($"A restart turned {before} into {Progress()}.");
    }

    private Holdings Progress() => Holdings.Of(_game);

    private void GetThroughLoading()
    {
        _outages.Shuffle(_game);
        while (_game.Engine.Scenes.Loaded[^1].BuildIndex != VornApp.GameSceneIndex)
        {
            // Measured since this start, not over the whole run, so each restart has its own 60
            // seconds.
            if (Time.UnscaledNow > 60)
                throw new SoakException($"The game does not load. {_game.Describe()}");

            if (_game.IsOn("Consent"))
            {
                _tally.Saw("Consent");
                _game.Tap("ACCEPT");
            }

            _game.TapAt(Screen.Size / 2);
            _game.PressKey(Key.Escape);
        }

        foreach (var view in _game.All<View>())
        {
            view.ShowStarted += () => _tally.Saw(view.Name);
            // A view that is already up has raised ShowStarted before the handler was added.
            if (view.IsShown)
                _tally.Saw(view.Name);
        }

        _game.Get<GameplayStateController>().GameStopped += stop => _tally.Count($"battles ended by {stop}");
        _game.Step();
        if (_offersHardCurrency)
            _game.OfferHardCurrency(Pick(s_coins) / 10);
    }

    private void CheckLogAndWallets()
    {
        SoakException.ThrowOnErrors(_game, Outages.Explains);
        // Cleared only after the check, so each check sees just what was logged since the last.
        _game.Logs.Clear();
        // Written as a negation so that NaN fails too.
        if (_game.All<Currency>().FirstOrDefault(currency => !(currency.Amount >= 0)) is { } overdrawn)
            throw new SoakException($"The wallet '{overdrawn.Id}' holds {overdrawn}. {_game.Describe()}");
    }

    /// <summary>
    /// Leftovers are counted in the menu, before a new battle can overwrite them. The game is left
    /// in that new battle.
    /// </summary>
    private void CheckWayOn()
    {
        _game.BackOutToMenu();
        Census.Take(_game).RequireNoLeftovers();
        _game.StartBattle();
        if (Time.Scale != 1 || !_game.IsOn("Battle"))
            throw new SoakException($"A battle began under something, at time scale {Time.Scale}. {_game.Describe()}");
        _tally.Count("ways on checked");
    }

    private T Pick<T>(T[] choices) => choices[_random.Next(choices.Length)];
}
