using System.Runtime.InteropServices;

namespace Vorn.Headless.Soak;

/// <summary>
/// Plants what someone else who may write to the data folder could, by the system's own calls: a program started for
/// each would hold a copy of every open file of the game, and its lock, for a moment.
/// </summary>
public static partial class Planting
{
    /// <summary>Gives an existing file a second name.</summary>
    public static void SecondName(string file, string name) => Check(link(file, name), name);

    /// <summary>Makes a pipe, which blocks whoever opens it to read or write until someone opens its other end.</summary>
    public static void Pipe(string path) => Check(mkfifo(path, 0x1B6), path);

    private static void Check(int result, string path)
    {
        if (result != 0)
            throw new IOException($"'{path}' cannot be planted: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int link(string existing, string name);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int mkfifo(string path, int mode);
}
