namespace Vorn.Platform;

/// <summary>
/// A disk that fills, for the checks that the game lives through one. While a run has room set, the game's writes in its
/// data folder take no more bytes than that in all; a write that does not fit puts down what does and then fails, as a
/// full disk's write does.
/// </summary>
public static class DiskRoom
{
    /// <summary>The full disk's error number on Linux and macOS.</summary>
    private const int NoSpace = 28;

    private static readonly RunLocal<Room> s_room = new(() => new Room());

    /// <summary>The bytes left, or null for no limit but the disk's own.</summary>
    public static long? Left
    {
        get
        {
            lock (s_room.Value)
                return s_room.Value.Left;
        }
        set
        {
            lock (s_room.Value)
                s_room.Value.Left = value;
        }
    }

    /// <exception cref="IOException">The disk is full.</exception>
    public static void Write(Stream stream, ReadOnlySpan<byte> bytes)
    {
        var room = s_room.Value;
        int fits;
        lock (room)
        {
            fits = (int)Math.Min(room.Left ?? long.MaxValue, bytes.Length);
            room.Left -= fits;
        }

        stream.Write(bytes[..fits]);
        if (fits < bytes.Length)
            throw new IOException("No space left on device", NoSpace);
    }

    private sealed class Room
    {
        public long? Left { get; set; }
    }
}
