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

    /// <summary>
    /// Has the folder refuse every new name and rename in it until disposed, as a folder that the player may not write
    /// does: immutable for root, whom no permission stops, and without leave to write for anyone else. A file made
    /// immutable, which only root can do, may be neither written, renamed nor replaced.
    /// </summary>
    public static IDisposable Unwritable(string folder)
    {
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException("Folders are refused on Linux only.");
        if (!Environment.IsPrivilegedProcess)
        {
            var mode = File.GetUnixFileMode(folder);
            File.SetUnixFileMode(folder, mode & ~(UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite));
            return new Undo(() =>
            {
                if (!OperatingSystem.IsWindows())
                    File.SetUnixFileMode(folder, mode);
            });
        }

        SetImmutable(folder, isImmutable: true);
        return new Undo(() => SetImmutable(folder, isImmutable: false));
    }

    private static void SetImmutable(string folder, bool isImmutable)
    {
        const int readOnly = 0, immutable = 0x10;
        const uint getFlags = 0x80086601, setFlags = 0x40086602;
        var descriptor = open(folder, readOnly);
        Check(descriptor < 0 ? -1 : 0, folder);
        try
        {
            var flags = 0;
            Check(ioctl(descriptor, getFlags, ref flags), folder);
            flags = isImmutable ? flags | immutable : flags & ~immutable;
            Check(ioctl(descriptor, setFlags, ref flags), folder);
        }
        finally
        {
            _ = close(descriptor);
        }
    }

    private sealed class Undo(Action undo) : IDisposable
    {
        private Action? _undo = undo;

        public void Dispose()
        {
            _undo?.Invoke();
            _undo = null;
        }
    }

    private static void Check(int result, string path)
    {
        if (result != 0)
            throw new IOException($"'{path}' cannot be planted: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int link(string existing, string name);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int mkfifo(string path, int mode);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int ioctl(int descriptor, uint request, ref int flags);

    [LibraryImport("libc")]
    private static partial int close(int descriptor);
}
