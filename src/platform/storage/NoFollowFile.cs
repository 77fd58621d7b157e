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
    /// <summary>Whether a link, to a file or a folder, stands at the path, even one to nothing.</summary>
    public static bool IsLink(string path) => StatusOf(path)?.Kind == FileKind.Link;

    /// <summary>What stands at the path, without following a link, or null when nothing does.</summary>
    public static FileStatus? StatusOf(string path)
    {
        if (!IsUnix)
        {
            using var handle = WindowsCalls.TryOpen(path, write: false, create: false);
            return handle is null ? null : WindowsCalls.StatusOf(handle, path);
        }

        using var place = Place.Of(path);
        return UnixCalls.StatusOf(place.Folder, place.Name, path);
    }

    /// <summary>Opens a file of the game's own to read.</summary>
    /// <exception cref="IOException">Nothing, or something that is not the game's own file, stands there.</exception>
    public static FileStream OpenRead(string path)
    {
        var handle = Open(path, write: false, create: false) ?? throw new FileNotFoundException($"'{path}' is missing.", path);
        return Checked(handle, path, FileAccess.Read) is { } stream ? stream : throw Unfit(path, handle);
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
        return Checked(Open(path, write: true, create: true)!, path, FileAccess.ReadWrite)
            ?? throw new IOException($"'{path}' was changed while it was made.");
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
    public static FileStream CreateNew(string path) => Checked(Open(path, write: true, create: true)!, path, FileAccess.Write)
        ?? throw new IOException($"'{path}' was changed while it was made.");

    /// <summary>Whether the open file has lost its last name, as when it or its folder was deleted.</summary>
    public static bool IsRemoved(FileStream file) => StatusOn(file.SafeFileHandle, file.Name).Links == 0;

    /// <summary>Removes a name that is not a folder, without following a link; a missing one is no failure.</summary>
    public static void Delete(string path)
    {
        if (!IsUnix)
        {
            File.Delete(path);
            return;
        }

        using var place = Place.Of(path);
        UnixCalls.Remove(place.Folder, place.Name, path);
    }

    /// <summary>Renames within one folder, replacing what stands at the new name; a link is renamed as itself.</summary>
    public static void Move(string from, string to)
    {
        if (!IsUnix)
        {
            if (Directory.Exists(from))
                Directory.Move(from, to);
            else
                File.Move(from, to, overwrite: true);
            return;
        }

        using var place = Place.Of(from);
        UnixCalls.Rename(place.Folder, place.Name, Path.GetFileName(to), from);
    }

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
    public static void MakeFolder(string path)
    {
        if (!IsUnix)
        {
            Directory.CreateDirectory(path);
            return;
        }

        using var place = Place.Of(path);
        UnixCalls.MakeFolder(place.Folder, place.Name, path);
    }

    private static bool IsUnix => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    private static SafeFileHandle? Open(string path, bool write, bool create)
    {
        if (!IsUnix)
            return WindowsCalls.TryOpen(path, write, create);

        using var place = Place.Of(path);
        var flags = (write ? UnixCalls.ReadWrite : UnixCalls.ReadOnly) | (create ? UnixCalls.Create | UnixCalls.Exclusive : 0);
        return UnixCalls.TryOpen(place.Folder, place.Name, flags, path);
    }

    /// <summary>The stream of a file of the game's own, or null, with the handle still open, when it is none.</summary>
    private static FileStream? Checked(SafeFileHandle handle, string path, FileAccess access)
    {
        try
        {
            if (StatusOn(handle, path).Unfit is not null)
                return null;
            return new FileStream(handle, access, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    private static FileStatus StatusOn(SafeFileHandle handle, string path) =>
        IsUnix ? UnixCalls.StatusOf(handle, path) : WindowsCalls.StatusOf(handle, path);

    private static string Reason(string path, SafeFileHandle handle)
    {
        using (handle)
            return StatusOn(handle, path).Unfit!;
    }

    private static IOException Unfit(string path, SafeFileHandle handle) => new($"'{path}' is not a file of the game's own. {Reason(path, handle)}");

    /// <summary>A folder held open, and a name in it.</summary>
    private readonly struct Place(SafeFileHandle folder, bool isBorrowed, string name) : IDisposable
    {
        public SafeFileHandle Folder { get; } = folder;

        public string Name { get; } = name;

        /// <summary>In the data folder, the folder that the game holds; elsewhere, the folder at the path.</summary>
        public static Place Of(string path)
        {
            path = System.IO.Path.GetFullPath(path);
            var (folderPath, name) = (System.IO.Path.GetDirectoryName(path)!, System.IO.Path.GetFileName(path));
            return DataFolder.Holding(folderPath) is { } held
                ? new Place(held.Handle, held.IsBorrowed, name)
                : new Place(UnixCalls.OpenFolder(folderPath), isBorrowed: false, name);
        }

        public void Dispose()
        {
            if (!isBorrowed)
                Folder.Dispose();
        }
    }

    /// <summary>
    /// Opens a file to write and closes it again, writing nothing, so that the system's refusal of leave to write, if
    /// any, is thrown before the game relies on it. A link is not followed and a pipe not waited on, as ever.
    /// </summary>
    /// <exception cref="IOException">The refusal.</exception>
    public static void ProbeWrite(string path) => Open(path, write: true, create: false)?.Dispose();
}
