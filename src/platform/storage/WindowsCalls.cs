using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vorn.Platform;

/// <summary>The calls of Windows that open a name without following a reparse point, and look at the open handle.</summary>
internal static unsafe partial class WindowsCalls
{
    private const uint ReadAccess = 0x80000000, WriteAccess = 0x40000000;
    private const uint ShareReadWrite = 1 | 2;
    private const uint CreateNew = 1, OpenExisting = 3;
    private const uint NoReparse = 0x00200000, FoldersToo = 0x02000000;
    private const int FileMissing = 2, PathMissing = 3;

    /// <summary>Opens a name, or returns null where nothing stands; a link there is opened as itself, unless held.</summary>
    /// <param name="isHeld">Opens what a link leads to, and holds it without leave to move or delete it.</param>
    public static SafeFileHandle? TryOpen(string path, bool write, bool create, bool isHeld = false)
    {
        var share = ShareReadWrite | (isHeld ? 0 : 4u);
        var access = ReadAccess | (write ? WriteAccess : 0);
        var handle = CreateFileW(path, access, share, 0, create ? CreateNew : OpenExisting, (isHeld ? 0 : NoReparse) | FoldersToo, 0);
        if (!handle.IsInvalid)
            return handle;

        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        if (!create && error is FileMissing or PathMissing)
            return null;
        throw new IOException($"'{path}' cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}", error | unchecked((int)0x80070000));
    }

    public static FileStatus StatusOf(SafeFileHandle handle, string path)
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
