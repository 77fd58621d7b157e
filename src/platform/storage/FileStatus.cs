namespace Vorn.Platform;

public enum FileKind { File, Folder, Link, Other }

/// <summary>What stands at a name, as the system tells it without following a link.</summary>
/// <param name="Links">How many names the file has, in this folder and any other.</param>
/// <param name="Device">With <paramref name="Inode"/>, tells one file or folder from any other while it exists.</param>
public readonly record struct FileStatus(FileKind Kind, long Links, long Size, ulong Device, ulong Inode)
{
    /// <summary>
    /// Why the game may not write into the file itself, appending to it, cutting it or locking it, or null when it may:
    /// only a file that has no other name, which would be someone else's file, is the game's own to write in place.
    /// </summary>
    public string? Unfit => (Kind, Links) switch
    {
        (FileKind.File, 1) => null,
        (FileKind.File, _) => "It has another name, which may be outside the folder.",
        (FileKind.Folder, _) => "It is a folder.",
        (FileKind.Link, _) => "It is a link.",
        _ => "It is not a file.",
    };

    /// <summary>
    /// Why the game may not read the file, or null when it may. A file that is only read, and replaced whole by a rename,
    /// may have other names, as a backup by hard links gives it: the rename leaves what they hold as it was.
    /// </summary>
    public string? UnfitToRead => Kind == FileKind.File ? null : Unfit;

    public bool IsSameAs(FileStatus other) => Device == other.Device && Inode == other.Inode;
}
