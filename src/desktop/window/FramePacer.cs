using System.Diagnostics;

namespace Vorn.Desktop;

/// <summary>Measures frames, and spaces them evenly where the display does not.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _frameStart;
    private TimeSpan _due;

    /// <summary>How long the current frame has taken so far.</summary>
    public TimeSpan FrameTime => _clock.Elapsed - _frameStart;

    /// <summary>Returns the seconds since the previous frame began.</summary>
    public float BeginFrame()
    {
        var previous = _frameStart;
        _frameStart = _clock.Elapsed;
        return (float)(_frameStart - previous).TotalSeconds;
    }

    /// <summary>Sleeps until the next frame is due. A late frame is not made up for by hurrying the following ones.</summary>
    public void Wait(float framesPerSecond)
    {
        var now = _clock.Elapsed;
        _due += TimeSpan.FromSeconds(1 / framesPerSecond);
        if (_due > now)
            SDL.SDL3.SDL_DelayNS((ulong)(_due - now).TotalNanoseconds);
        else
            _due = now;
    }
}
