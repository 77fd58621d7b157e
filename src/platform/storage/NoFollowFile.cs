using Microsoft.Win32.SafeHandles;

namespace Vorn.Platform;

/// <summary>
/// Opens the files of a folder that others may write to, by the one rule for every file that the game opens there: a
/// link is never followed and a pipe never waited on, and what is opened is checked on the open handle before anything
/// is read, cut or written. Whoever may plant a link, a second name of their own file, or a pipe could otherwise have
/// the game read, write, create or hang on a file anywhere the player may. In the data folder, every name is opened
/// relative to the folder that the game holds open, so that a link or another folder put in its place is not written to.
/// </summary>
public static class NoFollowFile
{
    private static readonly FileSystem s_system = FileSystem.Current;

    /// <summary>Whether a link, to a file or a folder, stands at the path, even one to nothing.</summary>
    public static bool IsLink(string path) => StatusOf(path)?.Kind == FileKind.Link;

    /// <summary>What stands at the path, without following a link, or null when nothing does.</summary>
    public static FileStatus? StatusOf(string path) => s_system.StatusOf(path);

    /// <summary>Opens a file to read that the game only ever replaces whole, whatever the number of its names.</summary>
    /// <exception cref="IOException">Nothing, or something that is not a file, stands there.</exception>
    public static FileStream OpenRead(string path)
    {
        var handle = Open(path, write: false, create: false) ?? throw new FileNotFoundException($"'{path}' is missing.", path);
        return Checked(handle, path, FileAccess.Read) is { } stream ? stream : throw Unfit(path, handle, FileAccess.Read);
    }

    /// <summary>
    /// Opens a file of the game's own to read and write, making it when it is missing. Anything else in its place is set
    /// aside, as damage is, and a file is made afresh; a rename leaves what another name of it holds as it was.
    /// </summary>
    /// <param name="setAside">Tells what stood there and where it is kept, when something was set aside.</param>
    public static FileStream OpenOwn(string path, out string? setAside)
    {
        setAside = null;

        // A link or a folder is not even opened to be written.
        if (StatusOf(path) is { Kind: not FileKind.File } standing)
            setAside = SetAsideUnfit(path, standing.Unfit!);
        else if (Open(path, write: true, create: false) is { } handle)
        {
            if (Checked(handle, path, FileAccess.ReadWrite) is { } stream)
                return stream;
            setAside = SetAsideUnfit(path, Reason(path, handle));
        }

        // Made exclusively, which never follows a link; one that is made meanwhile is refused.
        return Made(path, FileAccess.ReadWrite);
    }

    /// <summary>
    /// Makes a file that is the caller's alone, to write: whatever stands at the path, a stale file or a link, is removed
    /// first, and removing a name leaves what another name of it holds as it was. A folder there is refused.
    /// </summary>
    public static FileStream CreateAfresh(string path)
    {
        Delete(path);
        return CreateNew(path);
    }

    /// <summary>Makes a file where nothing stands, to write; anything there, even a link to nothing, refuses it.</summary>
    public static FileStream CreateNew(string path) => Made(path, FileAccess.Write);

    /// <summary>What the open file is, to tell it from another that takes its name later.</summary>
    public static FileStatus StatusOn(FileStream file) => StatusOn(file.SafeFileHandle, file.Name);

    /// <summary>Whether the open file has lost its last name, as when it or its folder was deleted.</summary>
    public static bool IsRemoved(FileStream file) => StatusOn(file.SafeFileHandle, file.Name).Links == 0;

    /// <summary>Removes a name that is not a folder, without following a link; a missing one is no failure.</summary>
    public static void Delete(string path) => s_system.Remove(path);

    /// <summary>Renames within one folder, replacing what stands at the new name; a link is renamed as itself.</summary>
    public static void Move(string from, string to) => s_system.Rename(from, to);

    /// <summary>Moves what stands at the path, whatever it is, to a free name beside it, and returns that name.</summary>
    public static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.unreadable-{number}")
            .First(name => StatusOf(name) is null);
        Move(path, aside);
        return aside;
    }

    /// <summary>Sets aside what stands where a file or folder of the game's own should, and says what it was and where it is kept.</summary>
    /// <param name="reason">What it is, such as "It is a link."</param>
    public static string SetAsideUnfit(string path, string reason, string kind = "file") =>
        $"'{path}' is not a {kind} of the game's own. {reason} It is kept as '{SetAside(path)}'.";

    /// <summary>Makes a folder where nothing stands.</summary>
    public static void MakeFolder(string path) => s_system.MakeFolder(path);

    private static SafeFileHandle? Open(string path, bool write, bool create) => s_system.TryOpen(path, write, create);

    /// <summary>Makes a file exclusively, which never follows a link; one that is made meanwhile is refused.</summary>
    private static FileStream Made(string path, FileAccess access)
    {
        var handle = Open(path, write: true, create: true)!;
        if (Checked(handle, path, access) is { } stream)
            return stream;
        handle.Dispose();
        throw new IOException($"'{path}' was changed while it was made.");
    }

    /// <summary>The stream of a file of the game's own, or null, with the handle still open, when it is none.</summary>
    private static FileStream? Checked(SafeFileHandle handle, string path, FileAccess access)
    {
        try
        {
            if (UnfitFor(StatusOn(handle, path), access) is not null)
                return null;
            return new FileStream(handle, access, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    private static FileStatus StatusOn(SafeFileHandle handle, string path) => s_system.StatusOf(handle, path);

    /// <summary>A file that is only read may have other names; one that is written in place may not.</summary>
    private static string? UnfitFor(FileStatus status, FileAccess access) => access == FileAccess.Read ? status.UnfitToRead : status.Unfit;

    private static string Reason(string path, SafeFileHandle handle, FileAccess access = FileAccess.ReadWrite)
    {
        using (handle)
            return UnfitFor(StatusOn(handle, path), access)!;
    }

    private static IOException Unfit(string path, SafeFileHandle handle, FileAccess access) =>
        new($"'{path}' is not a file of the game's own. {Reason(path, handle, access)}");

    /// <summary>
    /// Opens a file to write and closes it again, writing nothing, so that the system's refusal of leave to write, if
    /// any, is thrown before the game relies on it. A link is not followed and a pipe not waited on, as ever.
    /// </summary>
    /// <exception cref="IOException">The refusal.</exception>
    public static void ProbeWrite(string path) => Open(path, write: true, create: false)?.Dispose();
}
