using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vorn.Platform;

/// <summary>
/// The side of Windows: every name is opened by its path without following a reparse point. The data folder is held
/// without leave to move or delete it, and its lock without leave to share it, so that neither is replaced while the game
/// runs and a path in the folder always leads into the folder held.
/// </summary>
internal sealed unsafe partial class WindowsCalls : FileSystem
{
    private const uint ReadAccess = 0x80000000, WriteAccess = 0x40000000;
    private const uint ShareReadWrite = 1 | 2, ShareDelete = 4;
    private const uint CreateNew = 1, OpenExisting = 3;
    private const uint NoReparse = 0x00200000, FoldersToo = 0x02000000;
    private const int FileMissing = 2, PathMissing = 3;

    public override StringComparison NameComparison => StringComparison.OrdinalIgnoreCase;

    /// <summary>A sharing violation, as a file opened for another alone gives.</summary>
    public override int HeldElsewhere => unchecked((int)0x80070020);

    public override FileStatus? StatusOf(string path)
    {
        using var handle = TryOpen(path, write: false, create: false);
        return handle is null ? null : StatusOf(handle, path);
    }

    public override FileStatus StatusOf(SafeFileHandle handle, string path)
    {
        Information information;
        if (!GetFileInformationByHandle(handle, &information))
            throw new IOException($"'{path}' cannot be looked at: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

        const uint folder = 0x10, reparsePoint = 0x400;
        var kind = (information.Attributes & reparsePoint) != 0 ? FileKind.Link
            : (information.Attributes & folder) != 0 ? FileKind.Folder
            : FileKind.File;
        return new FileStatus(
            kind, information.Links, ((long)information.SizeHigh << 32) | information.SizeLow, information.Volume, ((ulong)information.IndexHigh << 32) | information.IndexLow);
    }

    /// <summary>A reparse point at the name is opened as itself.</summary>
    public override SafeFileHandle? TryOpen(string path, bool write, bool create)
    {
        if (create)
            MakeOwnFolderAgain(Path.GetDirectoryName(path)!);
        return Open(path, write, create, isHeld: false, followsLink: false);
    }

    /// <summary>
    /// The data folder is held whole, but a folder of the game's own in it may still be deleted: its holder makes it
    /// again, as it does on the other systems at every name opened in it, so that the saves into it go on.
    /// </summary>
    private static void MakeOwnFolderAgain(string folder)
    {
        if (DataFolder.Holding(folder) is { IsBorrowed: false } held)
            held.Handle.Dispose();
    }

    public override SafeFileHandle? TryOpenFolder(string path) => Open(path, write: false, create: false, isHeld: false, followsLink: false) is { } handle
        ? AsFolder(handle, path)
        : null;

    public override void Remove(string path)
    {
        // A missing name is no failure, even in a folder that is missing too.
        try
        {
            File.Delete(path);
        }
        catch (DirectoryNotFoundException)
        {
        }
    }

    public override void Rename(string from, string to)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    public override void MakeFolder(string path) => Directory.CreateDirectory(path);

    public override SafeFileHandle Hold(string path, bool followsLink)
    {
        var handle = Open(path, write: false, create: false, isHeld: true, followsLink)
            ?? throw new DirectoryNotFoundException($"'{path}' is missing.");
        return followsLink ? handle : AsFolder(handle, path);
    }

    /// <summary>A folder held without leave to delete it is never deleted.</summary>
    public override bool IsDeleted(SafeFileHandle folder, string path) => false;

    /// <summary>A folder held without leave to move it stays where its path leads.</summary>
    public override bool LeadsTo(string path, SafeFileHandle folder) => true;

    /// <summary>The lock is the file opened for the game alone.</summary>
    public override FileStream Lock(FileStream file, string path)
    {
        file.Dispose();
        return new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.None);
    }

    /// <summary>Closing the file lets the lock go.</summary>
    public override void Unlock(FileStream file)
    {
    }

    /// <summary>A lock held without leave to share it can be neither deleted nor replaced.</summary>
    public override bool IsLockInPlace(SafeFileHandle folder, string name, FileStatus held, string path) => true;

    /// <summary>Opens a name, or returns null where nothing stands.</summary>
    /// <param name="isHeld">Holds what is opened without leave to move or delete it.</param>
    /// <param name="followsLink">Opens what a reparse point leads to, rather than the point itself.</param>
    private static SafeFileHandle? Open(string path, bool write, bool create, bool isHeld, bool followsLink)
    {
        var share = ShareReadWrite | (isHeld ? 0 : ShareDelete);
        var access = ReadAccess | (write ? WriteAccess : 0);
        var handle = CreateFileW(path, access, share, 0, create ? CreateNew : OpenExisting, (followsLink ? 0 : NoReparse) | FoldersToo, 0);
        if (!handle.IsInvalid)
            return handle;

        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        if (!create && error is FileMissing or PathMissing)
            return null;
        throw new IOException($"'{path}' cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}", error | unchecked((int)0x80070000));
    }

    /// <summary>The handle of a folder; anything else opened, as a reparse point is, is closed and refused.</summary>
    private SafeFileHandle AsFolder(SafeFileHandle handle, string path)
    {
        var status = StatusOf(handle, path);
        if (status.Kind == FileKind.Folder)
            return handle;
        handle.Dispose();
        throw new IOException($"'{path}' is not a folder of the game's own. {status.Unfit ?? "It is a file."}");
    }

    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private struct Information
    {
        public uint Attributes;
        public long Created, Accessed, Written;
        public uint Volume, SizeHigh, SizeLow, Links, IndexHigh, IndexLow;
    }

    [LibraryImport("kernel32", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    private static partial SafeFileHandle CreateFileW(
        string path, uint access, uint share, nint security, uint creation, uint flags, nint template);

    [LibraryImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetFileInformationByHandle(SafeFileHandle handle, Information* information);
}
