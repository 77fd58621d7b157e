using System.Buffers.Binary;
using System.Collections.Concurrent;

namespace Vorn.Platform;

/// <summary>A stereo Ogg Vorbis file at the mixer's sample rate. It never changes, so all runs of a process share it.</summary>
sealed class AudioFile
{
    private static readonly ConcurrentDictionary<string, AudioFile?> s_found = new();

    private readonly Lazy<Clip> _clip;

    private AudioFile(string path, long frames)
    {
        Path = path;
        Seconds = (float)frames / IAudioSink.SampleRate;
        _clip = new Lazy<Clip>(() => Clip.Decode(path));
    }

    public string Path { get; }

    public float Seconds { get; }

    /// <summary>The whole file, decoded when it is first asked for.</summary>
    public Clip Clip => _clip.Value;

    /// <summary>Null when the file is missing, cut short or of another format.</summary>
    public static AudioFile? Find(string path) =>
        s_found.GetOrAdd(path, static path => File.Exists(path) && CountFrames(path) is { } frames ? new(path, frames) : null);

    // The first page of the file gives its format and the last its length, so nothing has to be decoded.
    private static long? CountFrames(string path)
    {
        const int LongestPage = 65_307;
        const byte EndOfStream = 4;

        using var file = File.OpenHandle(path);
        var length = RandomAccess.GetLength(file);
        Span<byte> head = stackalloc byte[44];
        Span<byte> tail = new byte[Math.Min(length, LongestPage)];
        RandomAccess.Read(file, head, 0);
        RandomAccess.Read(file, tail, length - tail.Length);

        var isPlayable = head[28..].StartsWith("\u0001vorbis"u8)
            && head[39] == IAudioSink.Channels
            && BinaryPrimitives.ReadInt32LittleEndian(head[40..]) == IAudioSink.SampleRate;
        var lastPage = tail[Math.Max(tail.LastIndexOf("OggS\0"u8), 0)..];
        var isWhole = lastPage.Length >= 14 && (lastPage[5] & EndOfStream) != 0;
        return isPlayable && isWhole ? BinaryPrimitives.ReadInt64LittleEndian(lastPage[6..]) : null;
    }
}
