/*
 * Gives AsyncFuncBase its two public ways to start, without and with an argument. Each Start
 * cancels the run in progress and creates the steps anew.
 */
namespace Nerovan.Extensions;

/// <inheritdoc/>
public sealed class AsyncFunc(SceneComponent owner, Func<IEnumerator<Wait>> routine) : AsyncFuncBase(owner)
{
    public Func<IEnumerator<Wait>> Routine { get; } = routine;

    public void Start() => StartRun(Routine);
}

/// <summary>A restartable routine that takes an argument.</summary>
public sealed class AsyncFunc<T>(SceneComponent owner, Func<T, IEnumerator<Wait>> routine) : AsyncFuncBase(owner)
{
    public Func<T, IEnumerator<Wait>> Routine { get; } = routine;

    /// <summary>
    /// The lambda holds on to this run's argument until the base class creates the steps.
    /// </summary>
    public void Start(T arg) => StartRun(() => Routine(arg));
}
