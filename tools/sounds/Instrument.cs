namespace Vorn.Tools.Sounds;

/// <summary>One sine of a timbre: its multiple of the pitch, its level, and the seconds in which it falls to 1/e.</summary>
readonly record struct Overtone(double Ratio, double Level, double Decay);

/// <summary>A timbre made of decaying sines. Attack and release are in seconds; vibrato is a share of the pitch.</summary>
sealed record Instrument(double Attack, double Release, Overtone[] Overtones, double Vibrato = 0)
{
    private const double VibratoHertz = 5;
    private const double VibratoOnsetSeconds = 0.5;

    // Overtones are turned down around this frequency and above, which keeps high notes from being shrill.
    private const double MellowHertz = 3200;

    public static readonly Instrument Marimba = new(0.004, 0.25, [new(1, 1, 0.32), new(4, 0.22, 0.06), new(9.2, 0.05, 0.02)]);

    public static readonly Instrument Woodblock = new(
        0.002, 0.04, [new(1, 1, 0.024), new(1.6, 0.3, 0.01), new(2.7, 0.15, 0.006)]);

    public static readonly Instrument Bell = new(
        0.004, 0.8, [new(1, 1, 0.7), new(2.003, 0.3, 0.4), new(3, 0.1, 0.2), new(4.01, 0.06, 0.1)]);

    public static readonly Instrument Keys = new(
        0.008, 0.35, [new(1, 1, 1.3), new(1.002, 0.2, 1.3), new(2, 0.34, 0.7), new(3, 0.11, 0.35), new(4, 0.05, 0.2)]);

    public static readonly Instrument Harp = new(
        0.006, 0.6, [new(1, 1, 0.55), new(2, 0.42, 0.3), new(3, 0.18, 0.18), new(4, 0.08, 0.11), new(5, 0.04, 0.07)]);

    public static readonly Instrument Flute = new(
        0.06, 0.14, [new(1, 0.7, 4), new(2, 0.15, 3), new(3, 0.06, 2), new(4, 0.015, 1)], Vibrato: 0.004);

    public static readonly Instrument Horn = new(
        0.025, 0.2, [new(1, 0.7, 1.6), new(2, 0.4, 1.1), new(3, 0.2, 0.8), new(4, 0.09, 0.5), new(5, 0.04, 0.3)], Vibrato: 0.002);

    // Slightly detuned pairs beat slowly against each other, like a section of players.
    public static readonly Instrument Pad = new(
        0.6, 0.7, [new(0.9985, 0.6, 9), new(1.0015, 0.35, 9), new(1.998, 0.14, 7), new(2.003, 0.1, 7), new(3, 0.05, 5)]);

    // The upper overtones let small loudspeakers suggest a note they cannot play.
    public static readonly Instrument Bass = new(0.015, 0.15, [new(1, 1, 1.2), new(2, 0.45, 0.7), new(3, 0.16, 0.4)]);

    /// <summary>One note, held for <paramref name="seconds"/> and then released.</summary>
    public float[] Play(Pitch pitch, double seconds)
    {
        var length = seconds + Release;
        var samples = new float[Track.Frames(length)];
        var hertz = pitch.Hertz;
        var levels = Array.ConvertAll(Overtones, sine => sine.Level / (1 + Math.Pow(sine.Ratio * hertz / MellowHertz, 4)));
        var falls = Array.ConvertAll(Overtones, sine => Math.Exp(-1 / (sine.Decay * Track.SampleRate)));
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Track.SampleRate;
            var sum = 0.0;
            for (var n = 0; n < Overtones.Length; n++)
            {
                sum += levels[n] * Math.Sin(phase * Overtones[n].Ratio);
                levels[n] *= falls[n];
            }

            samples[i] = (float)(sum * Envelope.Window(time, length, Attack, Release));
            var waver = Vibrato * Envelope.Rise(time, VibratoOnsetSeconds) * Math.Sin(Math.Tau * VibratoHertz * time);
            phase += Math.Tau * hertz * (1 + waver) / Track.SampleRate;
        }

        return samples;
    }
}
