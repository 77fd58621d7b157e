using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vorn.Platform;

/// <summary>The calls of Linux and macOS that open, move and look at names relative to a folder that is held open.</summary>
internal static unsafe partial class UnixCalls
{
    /// <summary>The modes that a file and a folder are made with, less the user's mask, as the runtime makes them.</summary>
    private const int FileMode = 0x1B6, FolderMode = 0x1FF;

    private static readonly bool s_isMac = OperatingSystem.IsMacOS();

    private static readonly bool s_isArm = RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Armv6
        or Architecture.Arm64;

    public static readonly int ReadOnly = 0;

    public static readonly int ReadWrite = 2;

    public static readonly int Create = s_isMac ? 0x200 : 0x40;

    public static readonly int Exclusive = s_isMac ? 0x800 : 0x80;

    public static readonly int NoFollow = s_isMac ? 0x100 : s_isArm || RuntimeInformation.ProcessArchitecture == Architecture.Ppc64le ? 0x8000 : 0x20000;

    public static readonly int Folder = s_isMac ? 0x100000 : s_isArm || RuntimeInformation.ProcessArchitecture == Architecture.Ppc64le ? 0x4000 : 0x10000;

    /// <summary>Closed in child processes, and no wait where a pipe stands in the file's place.</summary>
    public static readonly int Always = (s_isMac ? 0x1000000 | 0x4 : 0x80000 | 0x800) | NoFollow;

    private static readonly int s_linkNoFollow = s_isMac ? 0x20 : 0x100;

    public static class Errors
    {
        public const int NoEntry = 2;
        public const int Exists = 17;
        public static readonly int WouldBlock = OperatingSystem.IsMacOS() ? 35 : 11;

        /// <summary>What a refused link gives.</summary>
        public static readonly int TooManyLinks = OperatingSystem.IsMacOS() ? 62 : 40;
    }

    /// <summary>Opens a name in a folder, making it when <paramref name="flags"/> ask, and returns null where it is missing.</summary>
    /// <exception cref="IOException">The name cannot be opened.</exception>
    public static SafeFileHandle? TryOpen(SafeFileHandle folder, string name, int flags, string path)
    {
        var descriptor = (flags & Create) == 0 ? openat(folder, name, flags | Always)
            : s_isMac && s_isArm ? openat_variadic(folder, name, flags | Always, 0, 0, 0, 0, 0, FileMode)
            : openat_mode(folder, name, flags | Always, FileMode);
        if (descriptor >= 0)
            return new SafeFileHandle(descriptor, ownsHandle: true);
        if (Marshal.GetLastPInvokeError() == Errors.NoEntry && (flags & Create) == 0)
            return null;
        throw Failure(path, "opened");
    }

    /// <summary>Opens a folder by its full path, through a link in the last part only when asked.</summary>
    public static SafeFileHandle OpenFolder(string path, bool followsLink = false)
    {
        var descriptor = open(path, ReadOnly | Folder | (followsLink ? Always & ~NoFollow : Always));
        return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw Failure(path, "opened");
    }

    public static void MakeFolder(SafeFileHandle folder, string name, string path)
    {
        if (mkdirat(folder, name, FolderMode) != 0 && Marshal.GetLastPInvokeError() != Errors.Exists)
            throw Failure(path, "made");
    }

    public static void Rename(SafeFileHandle folder, string from, string to, string path)
    {
        if (renameat(folder, from, folder, to) != 0)
            throw Failure(path, "renamed");
    }

    /// <summary>Removes a name that is not a folder; a missing one is no failure.</summary>
    public static void Remove(SafeFileHandle folder, string name, string path)
    {
        if (unlinkat(folder, name, 0) != 0 && Marshal.GetLastPInvokeError() != Errors.NoEntry)
            throw Failure(path, "removed");
    }

    /// <summary>What stands at a name, without following a link, or null when nothing does.</summary>
    public static FileStatus? StatusOf(SafeFileHandle folder, string name, string path) => Stat(folder, name, s_linkNoFollow, path);

    public static FileStatus StatusOf(SafeFileHandle handle, string path) =>
        Stat(handle, "", s_isMac ? 0 : 0x1000, path) ?? throw Failure(path, "looked at");

    /// <summary>Takes the lock of the file, or throws the error of a lock held elsewhere.</summary>
    public static void Lock(SafeFileHandle file, string path)
    {
        const int exclusive = 2, noWait = 4;
        if (flock(file, exclusive | noWait) != 0)
            throw Failure(path, "locked");
    }

    /// <summary>
    /// Lets the lock go at once. Closing the file alone may not: a child process that is being started holds a copy of
    /// every descriptor until it runs its program, and the lock belongs to the open file that they share.
    /// </summary>
    public static void Unlock(SafeFileHandle file)
    {
        const int unlock = 8;
        flock(file, unlock);
    }

    private static FileStatus? Stat(SafeFileHandle descriptor, string name, int flags, string path)
    {
        var buffer = stackalloc byte[256];
        int result;
        if (!s_isMac)
            result = statx(descriptor, name, flags, 0x7FF, buffer);
        else if (name.Length == 0)
            result = s_isArm ? fstat(descriptor, buffer) : fstat_inode64(descriptor, buffer);
        else
            result = s_isArm ? fstatat(descriptor, name, buffer, flags) : fstatat_inode64(descriptor, name, buffer, flags);

        if (result != 0)
            return Marshal.GetLastPInvokeError() == Errors.NoEntry ? null : throw Failure(path, "looked at");

        // The members' places in the structures of the two systems, which no version of either has moved.
        var (mode, links, size, inode, device) = s_isMac
            ? (*(ushort*)(buffer + 4), *(ushort*)(buffer + 6), *(long*)(buffer + 96), *(ulong*)(buffer + 8), (ulong)*(uint*)buffer)
            : (*(ushort*)(buffer + 28), *(uint*)(buffer + 16), *(long*)(buffer + 40), *(ulong*)(buffer + 32),
                ((ulong)*(uint*)(buffer + 136) << 32) | *(uint*)(buffer + 140));
        const int typeBits = 0xF000, file = 0x8000, folder = 0x4000, link = 0xA000;
        var kind = (mode & typeBits) switch
        {
            file => FileKind.File,
            folder => FileKind.Folder,
            link => FileKind.Link,
            _ => FileKind.Other,
        };
        return new FileStatus(kind, links, size, device, inode);
    }

    private static IOException Failure(string path, string what)
    {
        var error = Marshal.GetLastPInvokeError();
        var message = $"'{path}' cannot be {what}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            Errors.NoEntry => new FileNotFoundException(message, path),
            _ when error == Errors.TooManyLinks => new IOException($"'{path}' is a link, which the game does not follow.", error),
            _ => new IOException(message, error),
        };
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    /// <summary>Called with no mode, which is read only when a file is created, so that no variadic argument is passed.</summary>
    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int openat(SafeFileHandle folder, string name, int flags);

    /// <summary>Where a variadic argument goes where a fixed one would.</summary>
    [LibraryImport("libc", EntryPoint = "openat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int openat_mode(SafeFileHandle folder, string name, int flags, int mode);

    /// <summary>On macOS on ARM the variadic mode is read from the stack, past the eight registers of arguments.</summary>
    [LibraryImport("libc", EntryPoint = "openat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int openat_variadic(SafeFileHandle folder, string name, int flags, long r3, long r4, long r5, long r6, long r7, long mode);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int mkdirat(SafeFileHandle folder, string name, int mode);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int renameat(SafeFileHandle fromFolder, string from, SafeFileHandle toFolder, string to);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int unlinkat(SafeFileHandle folder, string name, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(SafeFileHandle file, int operation);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(SafeFileHandle folder, string name, int flags, uint mask, byte* buffer);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int fstatat(SafeFileHandle folder, string name, byte* buffer, int flags);

    [LibraryImport("libc", EntryPoint = "fstatat$INODE64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int fstatat_inode64(SafeFileHandle folder, string name, byte* buffer, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fstat(SafeFileHandle file, byte* buffer);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static partial int fstat_inode64(SafeFileHandle file, byte* buffer);
}
