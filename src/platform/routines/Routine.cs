/*
 * Drives an enumerator of waits, with nested enumerators on a stack whose top is the one being
 * stepped. Advance checks the stored wait, then RunToNextWait steps on to the next wait that is
 * not nested, or stops the routine once the stack is empty. An exception from a step or a
 * condition is logged and ends the routine.
 */
namespace Vorn.Platform;

/// <summary>A running piece of code that is stepped once a frame. See <see cref="SceneComponent.StartRoutine"/>.</summary>
public sealed class Routine
{
    // Frame times are rounded floats: fifteen sixtieths must count as a quarter of a second.
    private const double Tolerance = 1e-5;

    private readonly Stack<IEnumerator<Wait>> _stack = new();
    private Wait _wait;
    private double _dueTime;
    private long _waitFrame;

    internal Routine(IEnumerator<Wait> steps) => _stack.Push(steps);

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal void Advance(FrameClock clock, bool isFirstStep = false)
    {
        try
        {
            if (isFirstStep || (IsRunning && IsDue(clock)))
                RunToNextWait(clock);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// The frame test makes even a wait of zero seconds last until a later frame, and the condition
    /// is called only once frame and time allow.
    /// </summary>
    private bool IsDue(FrameClock clock) =>
        clock.Frame > _waitFrame && Now(clock) + Tolerance >= _dueTime && (_wait.Condition?.Invoke() ?? true);

    private double Now(FrameClock clock) => _wait.IsUnscaled ? clock.UnscaledNow : clock.Now;

    private void RunToNextWait(FrameClock clock)
    {
        // A finished nested enumerator is popped and its caller goes on in the same pass, unless a
        // step has stopped the routine.
        while (IsRunning && _stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _stack.Pop();
            }
            else if (steps.Current.Nested is { } nested)
            {
                _stack.Push(nested);
            }
            else
            {
                _wait = steps.Current;
                _waitFrame = clock.Frame;
                _dueTime = Now(clock) + _wait.Duration;
                return;
            }
        }

        Stop();
    }
}
