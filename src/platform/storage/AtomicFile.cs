using System.Text;

namespace Vorn.Platform;

/// <summary>Replaces files so that a crash at any instant leaves either the old contents or the new.</summary>
public static class AtomicFile
{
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
        using (var stream = NoFollowFile.CreateAfresh(temporary))
        {
            DiskRoom.Write(stream, contents);
            stream.Flush(flushToDisk: durable);
        }

        if (previousPath is not null && IsWorthKeeping(path))
            File.Replace(temporary, path, previousPath);
        else
            File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Moves an unreadable file to a free name beside it, where it can be rescued, and returns that name.</summary>
    public static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.unreadable-{number}")
            .First(name => !Path.Exists(name));
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>A version that holds nothing, or a link, never takes the place of the one kept before it.</summary>
    private static bool IsWorthKeeping(string path) =>
        new FileInfo(path) is { Exists: true, LinkTarget: null, Length: > 0 };

    /// <summary>Tells the disk's refusals from programming errors, for exception filters.</summary>
    public static bool IsDiskError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
