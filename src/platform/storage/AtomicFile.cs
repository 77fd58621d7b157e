using System.Text;

namespace Vorn.Platform;

/// <summary>Replaces files so that a crash at any instant leaves either the old contents or the new.</summary>
public static class AtomicFile
{
    /// <inheritdoc cref="Write(string, ReadOnlySpan{byte}, bool, string)"/>
    public static void Write(string path, string text, bool durable = true) => Write(path, Encoding.UTF8.GetBytes(text), durable);

    /// <summary>Writes a temporary file and renames it. When this throws, the old file is whole.</summary>
    /// <param name="durable">Waits for the disk, so that the contents also survive a power cut.</param>
    /// <param name="previousPath">Where to keep the file that is replaced.</param>
    public static void Write(string path, ReadOnlySpan<byte> contents, bool durable = true, string? previousPath = null)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: durable);
        }

        if (previousPath is not null && File.Exists(path))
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

    /// <summary>Tells the disk's refusals from programming errors, for exception filters.</summary>
    public static bool IsDiskError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
