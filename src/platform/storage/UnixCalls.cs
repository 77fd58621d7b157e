using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vorn.Platform;

/// <summary>
/// The side of Linux and macOS: every name in the data folder is opened, moved and looked at relative to the folder that
/// the game holds open (<c>openat</c> and its kin), so that a link or another folder put in its place is not written to.
/// </summary>
internal sealed unsafe partial class UnixCalls : FileSystem
{
    /// <summary>The modes that a file and a folder are made with, less the user's mask, as the runtime makes them.</summary>
    private const int FileMode = 0x1B6, FolderMode = 0x1FF;

    private const int ReadOnly = 0, ReadWrite = 2;

    private static readonly bool s_isMac = OperatingSystem.IsMacOS();

    private static readonly bool s_isArm = RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Armv6
        or Architecture.Arm64;

    private static readonly int s_create = s_isMac ? 0x200 : 0x40;

    private static readonly int s_exclusive = s_isMac ? 0x800 : 0x80;

    private static readonly int s_noFollow = s_isMac ? 0x100 : s_isArm || RuntimeInformation.ProcessArchitecture == Architecture.Ppc64le ? 0x8000 : 0x20000;

    private static readonly int s_folder = s_isMac ? 0x100000 : s_isArm || RuntimeInformation.ProcessArchitecture == Architecture.Ppc64le ? 0x4000 : 0x10000;

    /// <summary>
    /// What every open asks: closed in child processes, no link followed, and no wait where a pipe stands in the file's place.
    /// </summary>
    private static readonly int s_everyOpen = (s_isMac ? 0x1000000 | 0x4 : 0x80000 | 0x800) | s_noFollow;

    private static readonly int s_linkNoFollow = s_isMac ? 0x20 : 0x100;

    /// <summary>Looks at the open file itself, given with an empty name.</summary>
    private static readonly int s_emptyPath = s_isMac ? 0 : 0x1000;

    public override StringComparison NameComparison => StringComparison.Ordinal;

    public override int HeldElsewhere => Errors.WouldBlock;

    public override FileStatus? StatusOf(string path)
    {
        using var place = Place.Of(path);
        return StatusOf(place.Folder, place.Name, path);
    }

    public override FileStatus StatusOf(SafeFileHandle handle, string path) =>
        Stat(handle, "", s_emptyPath, path) ?? throw Failure(path, "looked at");

    public override SafeFileHandle? TryOpen(string path, bool write, bool create)
    {
        using var place = Place.Of(path);
        return TryOpen(place.Folder, place.Name, (write ? ReadWrite : ReadOnly) | (create ? s_create | s_exclusive : 0), path);
    }

    public override SafeFileHandle? TryOpenFolder(string path)
    {
        using var place = Place.Of(path);
        return TryOpen(place.Folder, place.Name, ReadOnly | s_folder, path);
    }

    public override void Remove(string path)
    {
        using var place = Place.Of(path);
        if (unlinkat(place.Folder, place.Name, 0) != 0 && Marshal.GetLastPInvokeError() != Errors.NoEntry)
            throw Failure(path, "removed");
    }

    public override void Rename(string from, string to)
    {
        using var place = Place.Of(from);
        if (renameat(place.Folder, place.Name, place.Folder, Path.GetFileName(to)) != 0)
            throw Failure(from, "renamed");
    }

    public override void MakeFolder(string path)
    {
        using var place = Place.Of(path);
        if (mkdirat(place.Folder, place.Name, FolderMode) != 0 && Marshal.GetLastPInvokeError() != Errors.Exists)
            throw Failure(path, "made");
    }

    public override SafeFileHandle Hold(string path, bool followsLink) => OpenFolder(path, followsLink);

    /// <summary>A deleted folder keeps no name.</summary>
    public override bool IsDeleted(SafeFileHandle folder, string path) => StatusOf(folder, path).Links == 0;

    public override bool LeadsTo(string path, SafeFileHandle folder)
    {
        using var atPath = OpenFolder(path, followsLink: true);
        return StatusOf(atPath, path).IsSameAs(StatusOf(folder, path));
    }

    /// <summary>Takes the lock without waiting, or throws the error of a lock held elsewhere.</summary>
    public override FileStream Lock(FileStream file, string path)
    {
        const int exclusive = 2, noWait = 4;
        try
        {
            if (flock(file.SafeFileHandle, exclusive | noWait) != 0)
                throw Failure(path, "locked");
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Lets the lock go at once. Closing the file alone may not: a child process that is being started holds a copy of
    /// every descriptor until it runs its program, and the lock belongs to the open file that they share.
    /// </summary>
    public override void Unlock(FileStream file)
    {
        const int unlock = 8;
        flock(file.SafeFileHandle, unlock);
    }

    public override bool IsLockInPlace(SafeFileHandle folder, string name, FileStatus held, string path) =>
        StatusOf(folder, name, path) is { } atName && atName.IsSameAs(held);

    private static class Errors
    {
        public const int NoEntry = 2;
        public const int Exists = 17;
        public static readonly int WouldBlock = OperatingSystem.IsMacOS() ? 35 : 11;

        /// <summary>What a refused link gives.</summary>
        public static readonly int TooManyLinks = OperatingSystem.IsMacOS() ? 62 : 40;
    }

    /// <summary>Opens a name in a folder, making it when <paramref name="flags"/> ask, and returns null where it is missing.</summary>
    /// <exception cref="IOException">The name cannot be opened.</exception>
    private static SafeFileHandle? TryOpen(SafeFileHandle folder, string name, int flags, string path)
    {
        var descriptor = (flags & s_create) == 0 ? openat(folder, name, flags | s_everyOpen)
            : s_isMac && s_isArm ? openat_variadic(folder, name, flags | s_everyOpen, 0, 0, 0, 0, 0, FileMode)
            : openat_mode(folder, name, flags | s_everyOpen, FileMode);
        if (descriptor >= 0)
            return new SafeFileHandle(descriptor, ownsHandle: true);
        if (Marshal.GetLastPInvokeError() == Errors.NoEntry && (flags & s_create) == 0)
            return null;
        throw Failure(path, "opened");
    }

    /// <summary>Opens a folder by its full path, through a link in the last part only when asked.</summary>
    private static SafeFileHandle OpenFolder(string path, bool followsLink = false)
    {
        var descriptor = open(path, ReadOnly | s_folder | (followsLink ? s_everyOpen & ~s_noFollow : s_everyOpen));
        return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw Failure(path, "opened");
    }

    /// <summary>What stands at a name, without following a link, or null when nothing does.</summary>
    private static FileStatus? StatusOf(SafeFileHandle folder, string name, string path) => Stat(folder, name, s_linkNoFollow, path);

    /// <summary>
    /// Linux is asked by <c>statx</c>, whose structure has one layout on every architecture, where that of <c>stat</c>
    /// differs between them; macOS by <c>stat</c> with 64-bit inodes, whose structure is one on Intel and ARM.
    /// </summary>
    private static FileStatus? Stat(SafeFileHandle descriptor, string name, int flags, string path)
    {
        if (s_isMac)
        {
            MacStatus mac;
            var result = name.Length == 0
                ? s_isArm ? fstat(descriptor, &mac) : fstat_inode64(descriptor, &mac)
                : s_isArm ? fstatat(descriptor, name, &mac, flags) : fstatat_inode64(descriptor, name, &mac, flags);
            return result == 0 ? Status(mac.Mode, mac.Links, mac.Size, mac.Device, mac.Inode) : Missing(path);
        }

        LinuxStatus linux;
        return statx(descriptor, name, flags, LinuxStatus.Basic, &linux) == 0
            ? Status(linux.Mode, linux.Links, linux.Size, ((ulong)linux.DeviceMajor << 32) | linux.DeviceMinor, linux.Inode)
            : Missing(path);
    }

    private static FileStatus Status(int mode, long links, long size, ulong device, ulong inode)
    {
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

    /// <summary>Null where nothing stands at the name; any other failure throws.</summary>
    private static FileStatus? Missing(string path) =>
        Marshal.GetLastPInvokeError() == Errors.NoEntry ? null : throw Failure(path, "looked at");

    /// <summary>The members of Linux's <c>struct statx</c> that the game reads, at the places that the kernel fixes.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct LinuxStatus
    {
        /// <summary>The mask that asks for the basic members, those of <c>stat</c>.</summary>
        public const uint Basic = 0x7FF;

        [FieldOffset(16)] public uint Links;
        [FieldOffset(28)] public ushort Mode;
        [FieldOffset(32)] public ulong Inode;
        [FieldOffset(40)] public long Size;
        [FieldOffset(136)] public uint DeviceMajor;
        [FieldOffset(140)] public uint DeviceMinor;
    }

    /// <summary>The members of macOS's <c>struct stat</c>, with 64-bit inodes, that the game reads.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 144)]
    private struct MacStatus
    {
        [FieldOffset(0)] public uint Device;
        [FieldOffset(4)] public ushort Mode;
        [FieldOffset(6)] public ushort Links;
        [FieldOffset(8)] public ulong Inode;
        [FieldOffset(96)] public long Size;
    }

    /// <summary>A folder held open, and a name in it.</summary>
    private readonly struct Place(SafeFileHandle folder, bool isBorrowed, string name) : IDisposable
    {
        public SafeFileHandle Folder { get; } = folder;

        public string Name { get; } = name;

        /// <summary>In the data folder, the folder that the game holds; elsewhere, the folder at the path.</summary>
        public static Place Of(string path)
        {
            path = Path.GetFullPath(path);
            var (folderPath, name) = (Path.GetDirectoryName(path)!, Path.GetFileName(path));
            return DataFolder.Holding(folderPath) is { } held
                ? new Place(held.Handle, held.IsBorrowed, name)
                : new Place(OpenFolder(folderPath), isBorrowed: false, name);
        }

        public void Dispose()
        {
            if (!isBorrowed)
                Folder.Dispose();
        }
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
    private static partial int statx(SafeFileHandle folder, string name, int flags, uint mask, LinuxStatus* buffer);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int fstatat(SafeFileHandle folder, string name, MacStatus* buffer, int flags);

    [LibraryImport("libc", EntryPoint = "fstatat$INODE64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int fstatat_inode64(SafeFileHandle folder, string name, MacStatus* buffer, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fstat(SafeFileHandle file, MacStatus* buffer);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static partial int fstat_inode64(SafeFileHandle file, MacStatus* buffer);
}
