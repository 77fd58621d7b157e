using Microsoft.Win32.SafeHandles;

namespace Vorn.Platform;

/// <summary>
/// What the rule for the files of a folder that others may write to needs of the system, by full paths: Linux and macOS
/// reach every name through a folder held open, Windows by its path, since it holds the data folder without leave to
/// move or delete it. The side of the system that the game runs on is chosen once, here.
/// </summary>
internal abstract class FileSystem
{
    public static readonly FileSystem Current = OperatingSystem.IsWindows() ? new WindowsCalls() : new UnixCalls();

    /// <summary>How the system compares the names of files.</summary>
    public abstract StringComparison NameComparison { get; }

    /// <summary>The <see cref="Exception.HResult"/> of a lock that another process holds.</summary>
    public abstract int HeldElsewhere { get; }

    /// <summary>What stands at the path, without following a link, or null when nothing does.</summary>
    public abstract FileStatus? StatusOf(string path);

    /// <summary>What the open file or folder is.</summary>
    public abstract FileStatus StatusOf(SafeFileHandle handle, string path);

    /// <summary>
    /// Opens a name without following a link or waiting on a pipe, and returns null where nothing stands. A file that is
    /// made is made exclusively: anything at its name, even a link to nothing, refuses it.
    /// </summary>
    public abstract SafeFileHandle? TryOpen(string path, bool write, bool create);

    /// <summary>Opens a folder without following a link, and returns null where nothing stands.</summary>
    /// <exception cref="IOException">Something other than a folder stands there.</exception>
    public abstract SafeFileHandle? TryOpenFolder(string path);

    /// <summary>Removes a name that is not a folder, without following a link; a missing one is no failure.</summary>
    public abstract void Remove(string path);

    /// <summary>Renames within one folder, replacing what stands at the new name; a link is renamed as itself.</summary>
    public abstract void Rename(string from, string to);

    /// <summary>Makes a folder where nothing stands; one that stands there already is no failure.</summary>
    public abstract void MakeFolder(string path);

    /// <summary>Holds the data folder open, from the start until the game ends or the folder is made again.</summary>
    /// <param name="followsLink">Whether a link at the path is followed, as one that the player named the folder by is.</param>
    public abstract SafeFileHandle Hold(string path, bool followsLink);

    /// <summary>Whether the folder held open was deleted.</summary>
    public abstract bool IsDeleted(SafeFileHandle folder, string path);

    /// <summary>Whether the path still leads to the folder held open, even through a link.</summary>
    public abstract bool LeadsTo(string path, SafeFileHandle folder);

    /// <summary>Takes the lock of a file of the game's own, and returns the stream that holds it; the file is closed on a failure.</summary>
    /// <exception cref="IOException">With <see cref="HeldElsewhere"/>, when another process holds it.</exception>
    public abstract FileStream Lock(FileStream file, string path);

    /// <summary>Lets the lock go, before its file is closed.</summary>
    public abstract void Unlock(FileStream file);

    /// <summary>Whether the lock at its name in the folder held open is still the one held, which someone may delete or replace.</summary>
    public abstract bool IsLockInPlace(SafeFileHandle folder, string name, FileStatus held, string path);
}
