using NVorbis;

namespace Vorn.Platform;

/// <summary>A short sound held in memory, left and right in turn.</summary>
sealed class Clip(float[] samples)
{
    public int Frames { get; } = samples.Length / IAudioSink.Channels;

    /// <summary>A damaged file is logged and gives silence: it is no reason to break off a battle.</summary>
    public static Clip Decode(string path)
    {
        try
        {
            using var reader = new VorbisReader(path);
            var samples = new float[reader.TotalSamples * reader.Channels];
            reader.ReadSamples(samples);
            return new Clip(samples);
        }
        catch (Exception exception)
        {
            Log.Error($"{path} cannot be played: {exception.Message}");
            return new Clip([]);
        }
    }

    /// <summary>Left and right at a position between two frames, which must be before the last frame.</summary>
    public Vector2 At(double position)
    {
        var frame = (int)position;
        var pair = samples.AsSpan(frame * IAudioSink.Channels);
        return Vector2.Lerp(new Vector2(pair[0], pair[1]), new Vector2(pair[2], pair[3]), (float)(position - frame));
    }
}
