namespace Vorn.Bench;

/// <summary>What a whole crowded frame costs when it is drawn in software, in the opening window and on a full screen.</summary>
sealed class FrameFigures : IFigures
{
    public IEnumerable<(string Name, double Value)> Measure()
    {
        var (window, fullScreen) = (TimeFrames(540, 960), TimeFrames(1920, 1080));
        return
        [
            ("frame_ms_500", window.Median),
            ("frame_p99_ms_500", window.Percentile(99)),
            ("frame_ms_500_1920x1080", fullScreen.Median),
        ];
    }

    private static Timings TimeFrames(int width, int height)
    {
        using var crowd = new Crowd(500);
        using var picture = new Picture(width, height);
        var timings = new Timings();
        crowd.Fly(flights: 8, timings.Time, () =>
        {
            crowd.Game.Step();
            picture.Draw(crowd.Game.Engine);
        });
        return timings;
    }
}
