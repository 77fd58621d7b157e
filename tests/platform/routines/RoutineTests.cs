/*
 * Runs routines on a small host component and checks when they resume. Outer and Inner share one
 * list of frame numbers, which shows both the order and the cost of their waits, and Once gives a
 * routine that ends after a single wait.
 */
namespace Vorn.Tests;

public sealed class RoutineTests
{
    [Fact]
    public void Waits_take_whole_frames_and_a_nested_routine_costs_none_of_its_own()
    {
        using var game = TestGame.Bare();
        List<long> frames = [];

        game.Root.Add(new RoutineHost()).StartRoutine(Outer());
        game.Run(1);

        // A quarter of a second is 15 frames. Outer goes on in the very frame in which Inner ends,
        // hence 15 twice, and then waits for frame 20.
        Assert.Equal([0, 15, 15, 20], frames);

        IEnumerator<Wait> Outer()
        {
            frames.Add(Time.Frame);
            yield return Wait.For(Inner());
            frames.Add(Time.Frame);
            yield return Wait.Until(() => Time.Frame >= 20);
            frames.Add(Time.Frame);
        }

        IEnumerator<Wait> Inner()
        {
            yield return Wait.Seconds(0.25f);
            frames.Add(Time.Frame);
        }
    }

    [Fact]
    public void Stopped_game_time_holds_only_scaled_waits_and_disabling_ends_them()
    {
        using var game = TestGame.Bare();
        var host = game.Root.Add(new RoutineHost());
        var scaled = host.StartRoutine(Once(Wait.Seconds(0.5f)));
        var unscaled = host.StartRoutine(Once(Wait.UnscaledSeconds(0.5f)));

        Time.Scale = 0;
        // One second of unscaled time is enough for the unscaled half second, while the scaled one
        // gets no nearer to its end.
        game.Run(1);
        Assert.Equal((true, false), (scaled.IsRunning, unscaled.IsRunning));

        host.Enabled = false;
        Assert.False(scaled.IsRunning);

        static IEnumerator<Wait> Once(Wait wait)
        {
            yield return wait;
        }
    }

    private sealed class RoutineHost : SceneComponent;
}
