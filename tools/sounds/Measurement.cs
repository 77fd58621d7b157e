namespace Vorn.Tools.Sounds;

/// <summary>What a recording measures. Levels are in decibels below full scale; loudness is weighted like the ear.</summary>
sealed record Measurement(double Seconds, double Peak, double Loudness, double FirstSample, double LastSample)
{
    private const double HighestPeak = -1;
    private const double HighestEdge = -60;
    private const double LoudnessTolerance = 1;

    /// <param name="track">The recording.</param>
    /// <param name="window">The loudness is that of the loudest stretch of this many seconds.</param>
    public static Measurement Of(Track track, double window) => new(
        (double)track.Length / Track.SampleRate,
        Decibels(track.Left.Concat(track.Right).Max(Math.Abs)),
        LoudnessOf(track, Track.Frames(window)),
        LevelAt(track, 0),
        LevelAt(track, ^1));

    public IEnumerable<string> Faults(double wantedLoudness)
    {
        if (Peak > HighestPeak)
            yield return "clips";
        if (FirstSample > HighestEdge)
            yield return "starts with a click";
        if (LastSample > HighestEdge)
            yield return "ends with a click";
        if (!(Math.Abs(Loudness - wantedLoudness) <= LoudnessTolerance))
            yield return "misses its loudness";
    }

    private static double LevelAt(Track track, Index frame) =>
        Decibels(Math.Max(Math.Abs(track.Left[frame]), Math.Abs(track.Right[frame])));

    private static double Decibels(double amplitude) => 20 * Math.Log10(Math.Max(amplitude, 1e-6));

    private static double LoudnessOf(Track track, int window)
    {
        var power = Weighted(track.Left).Zip(Weighted(track.Right), (left, right) => left * left + right * right).ToArray();
        double sum = 0, loudest = 0;
        for (var i = 0; i < power.Length; i++)
        {
            sum += power[i] - (i >= window ? power[i - window] : 0);
            loudest = Math.Max(loudest, sum);
        }

        return 10 * Math.Log10(loudest / window) - 0.691;
    }

    // The K-weighting of ITU-R BS.1770 at 48 kHz: a shelf that lifts the highs, then a cut of the lows.
    private static IEnumerable<double> Weighted(float[] samples) => Filter(
        Filter(samples.Select(sample => (double)sample), 1.535125, -2.691696, 1.198393, -1.690659, 0.732481),
        1, -2, 1, -1.990047, 0.990072);

    private static IEnumerable<double> Filter(IEnumerable<double> input, double b0, double b1, double b2, double a1, double a2)
    {
        double first = 0, second = 0;
        foreach (var sample in input)
        {
            var output = b0 * sample + first;
            first = b1 * sample - a1 * output + second;
            second = b2 * sample - a2 * output;
            yield return output;
        }
    }
}
