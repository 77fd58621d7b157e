#pragma warning disable CA1050 // The runtime looks for this name outside any namespace.

/// <summary>
/// Runs in the game's own process, where <see cref="Vorn.Windowed.WorkerCrash"/> names this assembly among the runtime's
/// start-up hooks, and crashes a thread of its own there when asked: a fault off the game's main thread.
/// </summary>
internal static class StartupHook
{
    public static void Initialize()
    {
        if (Environment.GetEnvironmentVariable(Vorn.Windowed.WorkerCrash.TriggerVariable) is not { Length: > 0 } trigger)
            return;

        new Thread(() =>
        {
            while (!File.Exists(trigger))
                Thread.Sleep(20);
            throw new InvalidOperationException(Vorn.Windowed.WorkerCrash.Message);
        })
        { IsBackground = true, Name = "Worker crash" }.Start();
    }
}
