namespace Vorn.Bench;

/// <summary>What a whole crowded frame costs when it is drawn in software.</summary>
sealed class FrameFigures : IFigures
{
    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var crowd = new Crowd(500);
        using var picture = new Picture(540, 960);
        var timings = new Timings();
        crowd.Fly(flights: 8, timings.Time, () =>
        {
            crowd.Game.Step();
            picture.Draw(crowd.Game.Engine);
        });
        return [("frame_ms_500", timings.Median), ("frame_p99_ms_500", timings.Percentile(99))];
    }
}
