namespace Vorn.Desktop;

/// <summary>
/// Tells the player why the game ends, and gives the exit code. A player who started the game from the desktop sees no
/// terminal, so a window says it too; only a player who has already asked the game to end is not kept waiting for one.
/// </summary>
internal sealed class Farewell(TextWriter terminal, QuitSignals signals, IMessageWindow window)
{
    /// <summary>SDL shows a window without a parent only from the thread that started the game; elsewhere it may abort.</summary>
    private readonly int _mainThread = Environment.CurrentManagedThreadId;

    /// <summary>The player reads what to do; the terminal also has the details, which mean nothing to most players.</summary>
    public ExitCode Refused(Exception refusal)
    {
        var message = Refusal.ToPlayer(refusal);
        return Tell(ExitCode.CannotStart, MessageWindow.CannotStart, message, refusal.Message == message ? null : refusal.Message);
    }

    /// <summary>Writes the report, on any thread. The window comes only on the main thread.</summary>
    public ExitCode Crashed(string reportFolder, Exception crash) =>
        Tell(ExitCode.Crashed, MessageWindow.Crashed, CrashLog.Write(reportFolder, crash, DateTime.Now));

    private bool IsOnMainThread => Environment.CurrentManagedThreadId == _mainThread;

    private ExitCode Tell(ExitCode code, string title, string message, string? details = null)
    {
        terminal.WriteLine(message);
        if (details is not null)
            terminal.WriteLine(details);
        signals.EndWith(code);
        if (!signals.IsReceived && IsOnMainThread)
            window.Show(title, message);
        return code;
    }
}
