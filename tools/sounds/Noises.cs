namespace Vorn.Tools.Sounds;

/// <summary>Sounds without a fixed pitch.</summary>
static class Noises
{
    /// <summary>A tone that slides between two frequencies as it dies away: a bubble going up, a thud going down.</summary>
    public static float[] Glide(double fromHertz, double toHertz, double seconds, double attack = 0.004)
    {
        var samples = new float[Track.Frames(seconds)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (double)i / samples.Length;
            var level = Math.Exp(-3 * progress) * Envelope.Window(progress * seconds, seconds, attack, seconds / 2);
            samples[i] = (float)((Math.Sin(phase) + 0.15 * Math.Sin(2 * phase)) * level);
            phase += Math.Tau * Between(fromHertz, toHertz, progress) / Track.SampleRate;
        }

        return samples;
    }

    /// <summary>Moving air: a band of noise that swells and fades while it sweeps between two frequencies.</summary>
    public static float[] Air(double fromHertz, double toHertz, double seconds, double attack)
    {
        const double Damping = 0.7;
        var random = new Random(1);
        var samples = new float[Track.Frames(seconds)];
        double low = 0, band = 0, smoothed = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (double)i / samples.Length;
            var tuning = Math.Tau * Between(fromHertz, toHertz, progress) / Track.SampleRate;
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - Damping * band);
            smoothed += tuning * (band - smoothed);
            samples[i] = (float)(4 * smoothed * Envelope.Window(progress * seconds, seconds, attack, seconds - attack));
        }

        return samples;
    }

    private static double Between(double fromHertz, double toHertz, double progress) =>
        fromHertz * Math.Pow(toHertz / fromHertz, progress);
}
