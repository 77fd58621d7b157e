using System.Text;

namespace Vorn.Platform;

/// <summary>Replaces files so that a crash at any instant leaves either the old contents or the new.</summary>
public static class AtomicFile
{
    private static readonly AsyncLocal<Action?> s_stepped = new();

    /// <summary>
    /// Heard, in the flow that set it and the workers it starts, after each change that a write or a setting aside makes
    /// on disk. A test throws there to leave the files as a kill at that moment would.
    /// </summary>
    internal static Action? Stepped
    {
        get => s_stepped.Value;
        set => s_stepped.Value = value;
    }

    /// <inheritdoc cref="Write(string, ReadOnlySpan{byte}, bool, string)"/>
    public static void Write(string path, string text, bool durable = true) => Write(path, Encoding.UTF8.GetBytes(text), durable);

    /// <summary>
    /// Writes a temporary file of its own and renames it. When this throws, the old file is whole. Nothing is written
    /// through a link: one in the temporary's place is removed, and one in the file's place is replaced, not kept.
    /// </summary>
    /// <param name="durable">Waits for the disk, so that the contents also survive a power cut.</param>
    /// <param name="previousPath">Where to keep the file that is replaced.</param>
    public static void Write(string path, ReadOnlySpan<byte> contents, bool durable = true, string? previousPath = null)
    {
        var temporary = path + ".tmp";
        try
        {
            SetAsideFolder(temporary);
            using (var stream = NoFollowFile.CreateAfresh(temporary))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: durable);
            }
            Step();

            // Between the two renames, the previous version is whole; one that holds nothing is not worth its place. A
            // second name of it, as a backup by hard links makes, keeps what it held: a rename moves only this one.
            SetAsideFolder(path);
            if (previousPath is not null && NoFollowFile.StatusOf(path) is { Kind: FileKind.File, Size: > 0 })
            {
                SetAsideFolder(previousPath);
                NoFollowFile.Move(path, previousPath);
                Step();
            }
            NoFollowFile.Move(temporary, path);
            Step();
        }
        catch (Exception exception) when (IsDiskError(exception))
        {
            // A temporary that was not put in place is nobody's, and only takes room on a disk that may be full.
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>A folder cannot be replaced by a file, so one at a name that a write takes would stop every write.</summary>
    private static void SetAsideFolder(string path)
    {
        if (NoFollowFile.StatusOf(path) is { Kind: FileKind.Folder })
            Log.Warning(NoFollowFile.SetAsideUnfit(path, "It is a folder."));
    }

    private static void TryDelete(string temporary)
    {
        try
        {
            if (NoFollowFile.StatusOf(temporary) is { Kind: FileKind.File })
                NoFollowFile.Delete(temporary);
        }
        catch (Exception exception) when (IsDiskError(exception))
        {
            // The next write makes it afresh all the same.
        }
    }

    /// <summary>Moves an unreadable file to a free name beside it, where it can be rescued, and returns that name.</summary>
    public static string SetAside(string path)
    {
        var aside = NoFollowFile.SetAside(path);
        Step();
        return aside;
    }

    private static void Step() => s_stepped.Value?.Invoke();

    /// <summary>Tells the disk's refusals from programming errors, for exception filters.</summary>
    public static bool IsDiskError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
