/*
 * Keeps a duration for each timed run and sorts them afresh whenever a percentile is asked for.
 */
using System.Diagnostics;

namespace Vorn.Bench;

/// <summary>How long the runs of something took, in milliseconds.</summary>
sealed class Timings
{
    private readonly List<double> _milliseconds = [];

    public double Median => Percentile(50);

    /// <summary>
    /// Takes the nearest rank without interpolating: 50 percent of 101 timings is 50.5, rounded up
    /// to rank 51, index 50. It needs at least one timing and a percent above 0.
    /// </summary>
    public double Percentile(double percent) =>
        _milliseconds.Order().ElementAt((int)Math.Ceiling(percent / 100 * _milliseconds.Count) - 1);

    public void Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        AddSince(start);
    }

    public void AddSince(long timestamp) => _milliseconds.Add(Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds);
}
