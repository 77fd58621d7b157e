namespace Vorn.Desktop;

/// <summary>
/// Tells the player why the game ends, and gives the exit code. A player who started the game from the desktop sees no
/// terminal, so a window says it too; only a player who has already asked the game to end is not kept waiting for one.
/// </summary>
/// <param name="mainThreadPatience">How long a crash on a worker waits for the main thread to take its window.</param>
internal sealed class Farewell(TextWriter terminal, QuitSignals signals, IMessageWindow window, TimeSpan mainThreadPatience)
{
    /// <summary>SDL shows a window without a parent only from the thread that started the game; elsewhere it may abort.</summary>
    private readonly int _mainThread = Environment.CurrentManagedThreadId;

    private readonly ManualResetEventSlim _owedTaken = new();
    private readonly ManualResetEventSlim _owedClosed = new();
    private volatile Owed? _owed;

    /// <summary>Whether the main thread has taken the owed window or the worker has given up on it; never both.</summary>
    private int _owedFate = (int)OwedFate.Waiting;

    public Farewell(TextWriter terminal, QuitSignals signals, IMessageWindow window)
        : this(terminal, signals, window, MainThreadPatience)
    {
    }

    /// <summary>
    /// How long a crash on a worker waits for the main thread to take the window, which a stuck one never does. Once taken,
    /// the window stays until the player closes it.
    /// </summary>
    public static TimeSpan MainThreadPatience { get; } = TimeSpan.FromSeconds(5);

    /// <summary>Whether a crash on a worker waits for the main thread to show its window.</summary>
    public bool IsWindowOwed => _owed is not null;

    /// <summary>The player reads what to do; the terminal also has the details, which mean nothing to most players.</summary>
    public ExitCode Refused(Exception refusal)
    {
        var message = Refusal.ToPlayer(refusal);
        return Tell(ExitCode.CannotStart, MessageWindow.CannotStart, message, refusal.Message == message ? null : refusal.Message);
    }

    /// <summary>
    /// Writes the report, on any thread. On a worker it then waits a moment for the main thread to take the window, see
    /// <see cref="ShowOwedWindow"/>, and returns without one when that does not come; once taken, it returns when the player
    /// has closed it.
    /// </summary>
    public ExitCode Crashed(string reportFolder, Exception crash) =>
        Tell(ExitCode.Crashed, MessageWindow.Crashed, CrashLog.Write(reportFolder, crash, DateTime.Now));

    /// <summary>
    /// On the main thread: ends the run, which saves what the game keeps, and tells the player of any file that it could
    /// not save.
    /// </summary>
    /// <param name="hideGame">Takes the still game window away before the player is asked.</param>
    public ExitCode Quit(Engine engine, Action hideGame)
    {
        engine.Dispose();
        if (engine.Unsaved is not { } failure)
            return ExitCode.Success;

        hideGame();
        return NotSaved(failure, engine.Host.Data.Root, engine.SaveAgain);
    }

    /// <summary>
    /// On the main thread, once the last save at the quit has failed: a player who closed the window may make room and try
    /// again, or leave knowing.
    /// </summary>
    /// <param name="save">Tries once more; returns null once everything is saved.</param>
    public ExitCode NotSaved(SaveFailure failure, string folder, Func<SaveFailure?> save)
    {
        // Said before the window, since a signal ends the game at once from then on.
        terminal.WriteLine($"Vorn cannot save your latest changes in '{folder}': {Reason(failure.Problem)}.");
        signals.EndWith(ExitCode.NotSaved);
        if (failure.Problem == SaveProblem.TakenByAnother)
        {
            // Trying again cannot help: the other copy keeps the folder.
            if (!signals.IsReceived)
                window.Show(MessageWindow.NotSaved, NotSavedText(failure.Problem, folder));
            terminal.WriteLine("They are lost.");
            return ExitCode.NotSaved;
        }

        while (!signals.IsReceived
            && window.AsksToRetry(MessageWindow.NotSaved, NotSavedText(failure.Problem, folder), "Try again", "Quit"))
        {
            if (save() is not { } again)
            {
                terminal.WriteLine("They are saved after all.");
                return ExitCode.Success;
            }
            failure = again;
        }

        terminal.WriteLine("They are lost.");
        return ExitCode.NotSaved;
    }

    /// <summary>On the main thread: shows the window that a crash on a worker waits for, if any.</summary>
    public void ShowOwedWindow()
    {
        // A worker that gave up is ending the process already.
        if (_owed is not { } owed
            || Interlocked.CompareExchange(ref _owedFate, (int)OwedFate.Taken, (int)OwedFate.Waiting) != (int)OwedFate.Waiting)
        {
            return;
        }

        _owedTaken.Set();
        try
        {
            if (!signals.IsReceived)
                window.Show(owed.Title, owed.Message);
        }
        finally
        {
            _owedClosed.Set();
        }
    }

    private bool IsOnMainThread => Environment.CurrentManagedThreadId == _mainThread;

    private static string NotSavedText(SaveProblem problem, string folder) => string.Join(
        Environment.NewLine,
        problem switch
        {
            SaveProblem.DiskFull => "Vorn cannot save your latest changes in this folder, as the disk is full:",
            SaveProblem.TakenByAnother => "Vorn cannot save your latest changes in this folder, as another copy of Vorn has taken it:",
            _ => "Vorn cannot save your latest changes in this folder:",
        },
        folder,
        "",
        problem switch
        {
            SaveProblem.DiskFull => "Make room on the disk and try again, or quit and lose them.",
            SaveProblem.TakenByAnother => "They are lost, and the other copy keeps the folder.",
            _ => "Let Vorn write there and try again, or quit and lose them.",
        });

    private static string Reason(SaveProblem problem) => problem switch
    {
        SaveProblem.DiskFull => "the disk is full",
        SaveProblem.TakenByAnother => "another copy of Vorn has taken its folder",
        _ => "it cannot write in its folder",
    };

    private ExitCode Tell(ExitCode code, string title, string message, string? details = null)
    {
        terminal.WriteLine(message);
        if (details is not null)
            terminal.WriteLine(details);
        signals.EndWith(code);
        if (signals.IsReceived)
            return code;

        if (IsOnMainThread)
        {
            window.Show(title, message);
        }
        else
        {
            // A second crash meanwhile waits for the first one's window.
            Interlocked.CompareExchange(ref _owed, new(title, message), null);
            if (_owedTaken.Wait(mainThreadPatience)
                || Interlocked.CompareExchange(ref _owedFate, (int)OwedFate.GivenUp, (int)OwedFate.Waiting) == (int)OwedFate.Taken)
            {
                _owedClosed.Wait();
            }
        }
        return code;
    }

    private enum OwedFate
    {
        Waiting,
        Taken,
        GivenUp,
    }

    private sealed record Owed(string Title, string Message);
}
