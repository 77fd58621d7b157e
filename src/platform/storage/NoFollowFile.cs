using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vorn.Platform;

/// <summary>
/// Opens the files of a folder that others may write to. A link in a file's place is never followed: whoever may plant
/// one could otherwise have the game read, write or create a file anywhere the player may. Only the last part of a path
/// is guarded; the folders above it are the data folder's to check.
/// </summary>
public static partial class NoFollowFile
{
    /// <summary>Whether a link, to a file or a folder, stands at the path, even one to nothing.</summary>
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <summary>Opens a file to read.</summary>
    /// <exception cref="IOException">A link or something other than a file stands there, or it cannot be read.</exception>
    public static FileStream OpenRead(string path) => Open(path, FileAccess.Read);

    /// <summary>
    /// Opens a file to add to its end, making it when it is missing. The stream may also read, so that a writer can check
    /// how its last write ended.
    /// </summary>
    /// <exception cref="IOException">A link or something other than a file stands there, or it cannot be written.</exception>
    public static FileStream OpenAppend(string path)
    {
        FileStream stream;
        try
        {
            stream = Open(path, FileAccess.ReadWrite);
        }
        catch (FileNotFoundException)
        {
            // Made exclusively, which never follows a link; one who makes it meanwhile is refused by the open below.
            TryCreateNew(path);
            stream = Open(path, FileAccess.ReadWrite);
        }

        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>
    /// Makes a file that is the caller's alone: whatever stands at the path, a stale file or a link, is removed first, and
    /// removing a link leaves what it points to as it was. A folder there is refused.
    /// </summary>
    public static FileStream CreateAfresh(string path, FileOptions options = FileOptions.None)
    {
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0, options);
    }

    /// <summary>Makes an empty file where nothing stands, and leaves whatever stands there as it is.</summary>
    public static void TryCreateNew(string path)
    {
        try
        {
            new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0).Dispose();
        }
        catch (IOException) when (Path.Exists(path))
        {
        }
    }

    private static FileStream Open(string path, FileAccess access)
    {
        FileStream stream;
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
            stream = new FileStream(OpenUnix(path, access), access, bufferSize: 0);
        else
        {
            // Where no open refuses a link, one seen just before opening is refused; a race can still slip one by.
            if (IsLink(path))
                throw LinkRefused(path);
            stream = new FileStream(path, FileMode.Open, access, FileShare.Read, bufferSize: 0);
        }

        if (stream.CanSeek && !File.GetAttributes(stream.SafeFileHandle).HasFlag(FileAttributes.Directory))
            return stream;

        stream.Dispose();
        throw new IOException($"'{path}' is not a file.");
    }

    private static SafeFileHandle OpenUnix(string path, FileAccess access)
    {
        var flags = (access == FileAccess.Read ? 0 : OpenFlags.ReadWrite) | OpenFlags.NoFollow | OpenFlags.Others;
        var descriptor = open(path, flags);
        if (descriptor >= 0)
            return new SafeFileHandle(descriptor, ownsHandle: true);

        var error = Marshal.GetLastPInvokeError();
        var message = $"'{path}' cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}";
        throw error switch
        {
            Errors.NoEntry => new FileNotFoundException(message, path),
            Errors.NoPermission or Errors.NoAccess => new UnauthorizedAccessException(message),
            _ when IsLink(path) => LinkRefused(path),
            _ => new IOException(message, error),
        };
    }

    private static IOException LinkRefused(string path) => new($"'{path}' is a link, which the game does not follow.");

    /// <summary>Called with no mode, which is read only when a file is created, so that no variadic argument is passed.</summary>
    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    private static class OpenFlags
    {
        public const int ReadWrite = 2;

        public static readonly int NoFollow = OperatingSystem.IsMacOS() ? 0x100
            : RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Armv6 or Architecture.Arm64
                or Architecture.Ppc64le ? 0x8000
            : 0x20000;

        /// <summary>Closed in child processes, and no wait where a pipe stands in the file's place.</summary>
        public static readonly int Others = OperatingSystem.IsMacOS() ? 0x1000000 | 0x4 : 0x80000 | 0x800;
    }

    private static class Errors
    {
        public const int NoPermission = 1;
        public const int NoEntry = 2;
        public const int NoAccess = 13;
    }
}
