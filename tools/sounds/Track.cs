namespace Vorn.Tools.Sounds;

/// <summary>A stereo recording that sounds are laid onto.</summary>
sealed class Track(float[] left, float[] right)
{
    public const int SampleRate = 48_000;

    public Track(double seconds)
        : this(new float[Frames(seconds)], new float[Frames(seconds)])
    {
    }

    public float[] Left { get; } = left;

    public float[] Right { get; } = right;

    public int Length => Left.Length;

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Mixes in a mono sound from <paramref name="at"/> seconds on. Pan runs from -1 (left) to 1.</summary>
    public Track Add(float[] sound, double at = 0, double gain = 1, double pan = 0)
    {
        var (toRight, toLeft) = Math.SinCos((pan + 1) * Math.PI / 4);
        var start = Frames(at);
        for (var i = 0; i < sound.Length && start + i < Length; i++)
        {
            Left[start + i] += (float)(sound[i] * gain * toLeft);
            Right[start + i] += (float)(sound[i] * gain * toRight);
        }

        return this;
    }

    public void Amplify(double decibels)
    {
        var gain = (float)Math.Pow(10, decibels / 20);
        Scale(_ => gain);
    }

    /// <summary>Takes whatever still rings down to silence over the last seconds.</summary>
    public Track FadeOut(double seconds)
    {
        Scale(frame => (float)Envelope.Rise(Length - 1 - frame, Frames(seconds)));
        return this;
    }

    /// <summary>The same recording between two short silences.</summary>
    public Track Padded(double seconds)
    {
        var silence = new float[Frames(seconds)];
        return new Track([.. silence, .. Left, .. silence], [.. silence, .. Right, .. silence]);
    }

    private void Scale(Func<int, float> gainAt)
    {
        for (var i = 0; i < Length; i++)
        {
            var gain = gainAt(i);
            Left[i] *= gain;
            Right[i] *= gain;
        }
    }
}
