namespace Vorn.Platform;

/// <summary>The frame clock, in seconds. Game time follows <see cref="Scale"/>; unscaled time does not.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;
    public const float MaxDelta = 0.1f;

    private static readonly RunLocal<FrameClock> s_clock = new(() => new FrameClock());

    public static float Now => (float)Clock.Now;

    public static float UnscaledNow => (float)Clock.UnscaledNow;

    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    public static long Frame => Clock.Frame;

    /// <summary>1 for normal speed, 0 to stop game time. A change takes effect with the next frame.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    internal static FrameClock Clock => s_clock.Value;
}

/// <summary>Totals are doubles so that waits stay exact after hours of play.</summary>
internal sealed class FrameClock
{
    private double _fixedNow;

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public long Frame { get; private set; }

    public float Scale { get; set; } = 1;

    public void Advance(float delta)
    {
        UnscaledDelta = Math.Clamp(delta, 0, Time.MaxDelta);
        Delta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        Frame++;
    }

    public bool TakeFixedStep()
    {
        if (Now - _fixedNow < Time.FixedDelta)
            return false;

        _fixedNow += Time.FixedDelta;
        return true;
    }
}
