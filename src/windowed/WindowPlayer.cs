namespace Vorn.Windowed;

/// <summary>
/// Plays a game in a window. It cannot see, so it takes a headless twin with the same progress the same way, and asks the twin
/// where buttons and buildings are.
/// </summary>
public sealed class WindowPlayer(WindowedGame game, GameOptions progress) : IDisposable
{
    /// <summary>Long enough for a view to come or go, in seconds.</summary>
    private const double SettleTime = 0.6;

    private readonly HeadlessGame _twin = new(progress.WithIdleBots());
    private Vector2? _leave;

    /// <summary>Clicks the button with that text or name until the view shows.</summary>
    public void Open(string button, string view)
    {
        var point = Locate(button);
        var before = game.Log.Messages.Count;
        game.WaitUntil(
            () =>
            {
                game.Click(point);
                return Patience.TryUntil(() => game.Log.Find("Shown: ", before).Contains(view), seconds: 3);
            },
            $"'{button}' to open '{view}'");
    }

    /// <summary>Clicks a button once, where nothing tells whether it was pressed.</summary>
    public void Click(string button)
    {
        game.Click(Locate(button));
        Thread.Sleep(TimeSpan.FromSeconds(SettleTime));
    }

    /// <summary>From the menu: plays the campaign's next battle to its end, or until the time is up.</summary>
    public BattleOutcome PlayBattle(TimeSpan? timeLimit = null)
    {
        Open("PLAY", "Countdown");
        _twin.RunUntilBattle();
        game.WaitForView("Battle");

        var attack = new BlindAttack(game, [.. _twin.Buildings.Select(Battles.ScreenPointOf)]);
        var outcome = attack.Play(timeLimit ?? TimeSpan.MaxValue);
        if (outcome == BattleOutcome.Won)
            _twin.WinBattle();
        return outcome;
    }

    /// <summary>Presses Escape, and leaves a battle when asked, until the menu is left in peace.</summary>
    public void ReturnToMenu()
    {
        game.WaitUntil(
            () =>
            {
                if (game.Log.Views.Contains("LeaveBattle"))
                    game.Click(LocateLeave());
                else
                    game.PressEscape();
                Patience.TryUntil(IsOnMenu, SettleTime);
                return !Patience.TryUntil(() => !IsOnMenu(), SettleTime);
            },
            "a way back to the menu");

        _twin.BackOutToMenu();

        bool IsOnMenu() => game.Log.Views.Except(["Notification"]).SequenceEqual(["Menu"]);
    }

    public void Dispose() => _twin.Dispose();

    /// <summary>Where the question to leave a battle has its answer. The twin is asked it the first time, and leaves.</summary>
    private Vector2 LocateLeave()
    {
        if (_leave is null)
        {
            _twin.Tap("leave");
            _leave = Locate("Leave");
        }

        return _leave.Value;
    }

    /// <summary>Finds the button in the twin, and taps it there.</summary>
    private Vector2 Locate(string button)
    {
        _twin.Tap(button);
        return Input.PointerPosition;
    }
}
