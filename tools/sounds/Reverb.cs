namespace Vorn.Tools.Sounds;

/// <summary>A soft room: eight delay lines that feed each other, losing their highs on every trip.</summary>
static class Reverb
{
    private const float Brightness = 0.4f;

    // Lengths in frames; primes, so that the echoes never line up into a pitch.
    private static readonly int[] s_lengths = [1123, 1361, 1627, 1901, 2251, 2633, 3067, 3571];

    /// <summary>Adds the room's answer, which takes <paramref name="seconds"/> to fall by 60 dB.</summary>
    public static Track WithReverb(this Track dry, double seconds, double level)
    {
        var lines = Array.ConvertAll(s_lengths, length => new float[length]);
        var feedback = Array.ConvertAll(s_lengths, length => (float)Math.Pow(0.001, length / (seconds * Track.SampleRate)));
        var echoes = new float[lines.Length];
        var wet = new Track([.. dry.Left], [.. dry.Right]);
        var lows = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            // The bass stays dry: in the room it would only boom.
            var input = (dry.Left[i] + dry.Right[i]) / 2;
            lows += 0.03f * (input - lows);
            input -= lows;

            var sum = 0f;
            for (var n = 0; n < lines.Length; n++)
            {
                echoes[n] += Brightness * (lines[n][i % lines[n].Length] * feedback[n] - echoes[n]);
                sum += echoes[n];
                (n % 2 == 0 ? wet.Left : wet.Right)[i] += (float)(echoes[n] * level / 2);
            }

            for (var n = 0; n < lines.Length; n++)
                lines[n][i % lines[n].Length] = (n % 4 < 2 ? input : -input) + echoes[n] - 2 * sum / lines.Length;
        }

        return wet;
    }
}
