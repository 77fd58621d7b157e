namespace Nerovan.Extensions;

/// <summary>A routine that its owner can start again at any time: a new run silently cancels the one in progress.</summary>
public abstract class AsyncFuncBase(SceneComponent owner)
{
    // A run's first step happens before its handle exists, and may already end, stop or restart it. This tells.
    private int _currentRun;

    /// <summary>A run has come to its own end.</summary>
    public event Action? Finished;

    public SceneComponent Owner { get; } = owner;

    /// <summary>Stays set when the owner stops all its routines, until the next stop or start.</summary>
    public Routine? RunningRoutine { get; private set; }

    public bool IsProcessing => RunningRoutine is not null;

    public void Stop()
    {
        _currentRun++;
        RunningRoutine?.Stop();
        RunningRoutine = null;
    }

    protected void StartRun(Func<IEnumerator<Wait>> createSteps)
    {
        Stop();
        var run = _currentRun;
        var routine = Owner.StartRoutine(Process(run, createSteps));
        if (run == _currentRun && routine.IsRunning)
            RunningRoutine = routine;
        else
            routine.Stop();
    }

    private IEnumerator<Wait> Process(int run, Func<IEnumerator<Wait>> createSteps)
    {
        yield return Wait.For(createSteps());
        if (run != _currentRun)
            yield break;

        RunningRoutine = null;
        Finished?.Invoke();
    }
}
