namespace Vorn.Windowed;

/// <summary>A game whose process holds a thread, not its main one, that crashes when <see cref="Trigger"/> is pulled.</summary>
public sealed class WorkerCrash(Display display, string dataDir) : IDisposable
{
    public const string Message = "A worker of the game went wrong.";

    internal const string TriggerVariable = "VORN_TEST_WORKER_CRASH";

    private readonly string _trigger = Path.Combine(Path.GetTempPath(), $"vorn-worker-crash-{Guid.NewGuid():N}");

    /// <summary>Started with the runtime's start-up hook, which is this assembly.</summary>
    public WindowedGame Start() => new(display, dataDir, () => display.Start(
        "env",
        "--default-signal=INT",
        $"DOTNET_STARTUP_HOOKS={typeof(WorkerCrash).Assembly.Location}",
        $"{TriggerVariable}={_trigger}",
        WindowedGame.Program,
        "--data-dir",
        dataDir));

    public void Trigger() => File.WriteAllText(_trigger, "");

    public void Dispose() => File.Delete(_trigger);
}
