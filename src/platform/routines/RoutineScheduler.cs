/*
 * Start runs a routine to its first wait at once and lists it only if it is still running, for
 * Advance to step from then on.
 */
namespace Vorn.Platform;

/// <summary>Steps the running routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private static readonly RunLocal<RoutineScheduler> s_current = new(() => new RoutineScheduler());

    private readonly FrameClock _clock = Time.Clock;
    private readonly List<Routine> _routines = [];

    public static RoutineScheduler Current => s_current.Value;

    public void Start(Routine routine)
    {
        routine.Advance(_clock, isFirstStep: true);
        if (routine.IsRunning)
            _routines.Add(routine);
    }

    public void Advance()
    {
        // Routines started by a step are appended beyond this count, so they are not stepped twice
        // in one pass.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Advance(_clock);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
