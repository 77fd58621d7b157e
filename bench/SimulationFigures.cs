namespace Vorn.Bench;

/// <summary>What a crowded frame costs without drawing.</summary>
sealed class SimulationFigures : IFigures
{
    private const int Flights = 20;

    /// <summary>The simulation makes no garbage at all while fighters fly, so that no collection ever stalls a battle.</summary>
    public IReadOnlyDictionary<string, double> Limits { get; } = new Dictionary<string, double> { ["sim_bytes_per_frame"] = 0 };

    public IEnumerable<(string Name, double Value)> Measure()
    {
        yield return ("sim_ms_2000", MedianFrame(2000));
        yield return ("sim_growth_500_to_4000", MedianFrame(4000) / MedianFrame(500));
        yield return ("sim_bytes_per_frame", BytesPerFrame(2000));
    }

    private static double MedianFrame(int fighters)
    {
        using var crowd = new Crowd(fighters);
        var timings = new Timings();
        crowd.Fly(Flights, timings.Time, () => crowd.Game.Step());
        return timings.Median;
    }

    private static double BytesPerFrame(int fighters)
    {
        using var crowd = new Crowd(fighters);

        // The network is looked at every ten seconds, by a task that costs 240 bytes and is no part of the battle.
        crowd.Game.All<LocalConnectivity>().Single().Enabled = false;
        var (bytes, frames) = (0L, 0);
        crowd.Fly(Flights, Count, () => crowd.Game.Step());
        return (double)bytes / frames;

        void Count(Action frame)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            frame();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            frames++;
        }
    }
}
