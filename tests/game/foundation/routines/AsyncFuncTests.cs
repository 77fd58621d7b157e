/*
 * Checks the life of a restartable routine: start, replace, stop and finish. Each run is an
 * enumerator whose first part executes inside Start, and Step advances the clock and scheduler by
 * one frame. The names and "finished" entries in _trace show which runs reached their end.
 */
using Nerovan.Extensions;

namespace Vorn.Tests;

public sealed class AsyncFuncTests : IDisposable
{
    private readonly RunScope _run = new();
    private readonly List<string> _trace = [];
    private readonly AsyncFunc<Func<IEnumerator<Wait>>> _func;

    public AsyncFuncTests()
    {
        _func = new(new Owner(), steps => steps());
        _func.Finished += () => _trace.Add("finished");
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_new_start_or_a_stop_cancels_silently()
    {
        _func.Start(() => OneFrame("first"));
        // Replaces the first run, which then neither writes its name nor raises Finished.
        _func.Start(() => OneFrame("second"));
        Assert.True(_func.IsProcessing);
        Step();
        Assert.False(_func.IsProcessing);

        _func.Start(() => OneFrame("third"));
        _func.Stop();
        Step();

        Assert.Equal(["second", "finished"], _trace);
    }

    [Fact]
    public void A_run_that_ends_inside_start_is_not_left_processing()
    {
        _func.Start(Instant);

        Assert.False(_func.IsProcessing);
        Assert.Equal(["finished"], _trace);
    }

    [Fact]
    public void A_run_started_by_the_end_of_an_instant_one_keeps_its_handle()
    {
        // The new run begins while the outer Start is still on the stack. If that Start overwrote
        // the handle on its way out, Stop could not reach the new run and "restarted" would be
        // traced.
        _func.Finished += () => _func.Start(() => OneFrame("restarted"));

        _func.Start(Instant);
        Assert.True(_func.IsProcessing);
        _func.Stop();
        Step();

        Assert.Equal(["finished"], _trace);
    }

    [Fact]
    public void A_run_can_be_stopped_during_its_first_step()
    {
        // Stop is called from within Start, before the first yield, and must still keep the rest
        // from running on the next frame.
        _func.Start(() => OneFrame("stopped", before: _func.Stop));
        Step();

        Assert.False(_func.IsProcessing);
        Assert.Empty(_trace);
    }

    private static void Step()
    {
        Time.Clock.Advance(0.1f);
        RoutineScheduler.Current.Advance();
    }

    private static IEnumerator<Wait> Instant()
    {
        yield break;
    }

    private IEnumerator<Wait> OneFrame(string name, Action? before = null)
    {
        before?.Invoke();
        yield return Wait.Frame;
        _trace.Add(name);
    }

    private sealed class Owner : SceneComponent;
}
