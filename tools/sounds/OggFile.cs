/*
 * Write pipes a track to an oggenc process as raw 16-bit stereo samples, and Read decodes a file
 * into a new Track.
 */
using System.Diagnostics;
using NVorbis;

namespace Vorn.Tools.Sounds;

/// <summary>Writes Ogg Vorbis files with oggenc, and reads them back with the decoder that the game uses.</summary>
static class OggFile
{
    public static void Write(string path, Track track)
    {
        // A fixed serial number makes the same samples give the same file.
        string[] arguments = ["--quiet", "--raw", $"--raw-rate={Track.SampleRate}", "--quality=5", "--serial=1", "-o", path, "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        // Disposing the writer flushes it and closes the encoder's input. Without that end of
        // input, WaitForExit below would wait forever.
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            for (var i = 0; i < track.Length; i++)
            {
                input.Write(Quantize(track.Left[i]));
                input.Write(Quantize(track.Right[i]));
            }
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }

    public static Track Read(string path)
    {
        // Unclipped samples let a decoded peak above full scale still be measured.
        using var reader = new VorbisReader(path) { ClipSamples = false };
        List<float> left = [], right = [];
        var block = new float[4096];
        while (reader.ReadSamples(block) is > 0 and var count)
        {
            // Samples come interleaved, left then right, so the loop needs a stereo file.
            for (var i = 0; i < count; i += 2)
            {
                left.Add(block[i]);
                right.Add(block[i + 1]);
            }
        }

        return new Track([.. left], [.. right]);
    }

    /// <summary>
    /// Clamping comes first so that the cast cannot overflow: 1.2 gives 32767, and -1 gives -32767.
    /// </summary>
    private static short Quantize(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
