using System.Text.Json;

namespace Vorn.Platform;

/// <summary>
/// A file that is replaced whole and keeps the version it replaced beside it, so that damage to one version costs no more
/// than the changes since the one before.
/// </summary>
public static class KeptFile
{
    /// <summary>Where the version before the latest is kept: "name.previous.ext".</summary>
    public static string PreviousOf(string path) => Path.ChangeExtension(path, ".previous" + Path.GetExtension(path));

    /// <summary>Replaces the file, keeping the version it replaces. When this throws, both versions are whole.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents, bool durable) =>
        AtomicFile.Write(path, contents, durable, PreviousOf(path));

    /// <summary>
    /// Reads the latest version that parses whole, or null when there is none. A version that does not, or a link in
    /// its place, is set aside before the other is tried, so that no later write can replace the good version with what
    /// was read of the bad.
    /// </summary>
    /// <param name="parse">
    /// Throws <see cref="JsonException"/> or <see cref="InvalidDataException"/> for a damaged text; returns null for one
    /// that holds nothing, which counts as a missing version.
    /// </param>
    /// <param name="report">Hears why a version could not be read, and where it is kept when it could be set aside.</param>
    public static T? Read<T>(string path, Func<byte[], T?> parse, Action<Exception, string?> report) where T : class
    {
        foreach (var version in new[] { path, PreviousOf(path) })
        {
            if (!IsThere(version))
                continue;

            try
            {
                if (parse(ReadAllBytes(version)) is { } read)
                    return read;
            }
            catch (Exception exception) when (IsDamage(exception))
            {
                report(exception, TrySetAside(version));
            }
        }
        return null;
    }

    /// <summary>A folder that cannot be looked in holds no version either.</summary>
    private static bool IsThere(string path)
    {
        try
        {
            return NoFollowFile.StatusOf(path) is not null;
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            return false;
        }
    }

    private static byte[] ReadAllBytes(string path)
    {
        using var file = NoFollowFile.OpenRead(path);
        if (file.Length > Array.MaxLength)
            throw new IOException($"'{path}' is too large to be read.");
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Whether a read failed because of what is on disk, rather than a programming error.</summary>
    private static bool IsDamage(Exception exception) =>
        exception is JsonException or InvalidDataException || AtomicFile.IsDiskError(exception);

    private static string? TrySetAside(string path)
    {
        try
        {
            return AtomicFile.SetAside(path);
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            // A disk that refuses to rename refuses the write that would replace the good version as well.
            return null;
        }
    }
}
