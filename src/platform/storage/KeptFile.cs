using System.Text.Json;

namespace Vorn.Platform;

/// <summary>
/// A file that is replaced whole and keeps the version it replaced beside it, so that damage to one version costs no more
/// than the changes since the one before.
/// </summary>
public static class KeptFile
{
    /// <summary>
    /// The most that a version may hold. Every save of the game is a few kilobytes; one far larger is damage, and is set
    /// aside unread rather than taken into memory.
    /// </summary>
    public const long MostBytes = 16 << 20;

    /// <summary>Where the version before the latest is kept: "name.previous.ext".</summary>
    public static string PreviousOf(string path) => Path.ChangeExtension(path, ".previous" + Path.GetExtension(path));

    /// <summary>
    /// Refuses a file of which the game may not read or replace a version, before anything is read or set aside: such a
    /// file is not damaged, and whatever the game began over it would be lost once the player let it in again.
    /// </summary>
    /// <exception cref="DataFolderException">A version, or the folder that holds it, that the game is not allowed to use.</exception>
    public static void RequireAllowed(string path)
    {
        foreach (var version in new[] { path, PreviousOf(path) })
        {
            FileStatus? status;
            try
            {
                status = NoFollowFile.StatusOf(version);
            }
            catch (IOException exception) when (IsNotAllowed(exception))
            {
                throw NotAllowed(Path.GetDirectoryName(Path.GetFullPath(version))!, exception, DataFolderRefusal.MayNotRead);
            }

            // Whatever is no file of the game's own, a link or a folder, is set aside as damage is.
            if (status is not { Kind: FileKind.File })
                continue;
            try
            {
                NoFollowFile.OpenRead(version).Dispose();
            }
            catch (IOException exception) when (IsNotAllowed(exception))
            {
                throw NotAllowed(version, exception, DataFolderRefusal.MayNotRead);
            }
            catch (IOException)
            {
                // Damage, which the read sets aside.
                continue;
            }

            try
            {
                NoFollowFile.ProbeWrite(version);
            }
            catch (IOException exception) when (IsNotAllowed(exception) && CannotBeReplaced(exception))
            {
                throw NotAllowed(version, exception, DataFolderRefusal.MayNotChange);
            }
            catch (IOException)
            {
                // A file that may not be written into may still be replaced, which is all that the game does with it.
            }
        }
    }

    /// <summary>Whether the system refused the game leave to a file, as opposed to the file being damaged or missing.</summary>
    internal static bool IsNotAllowed(Exception exception)
    {
        const int unixNotPermitted = 1, unixAccessDenied = 13, windowsAccessDenied = unchecked((int)0x80070005);
        return exception is UnauthorizedAccessException
            || exception is IOException { HResult: windowsAccessDenied }
            || (!OperatingSystem.IsWindows() && exception is IOException { HResult: unixNotPermitted or unixAccessDenied });
    }

    /// <summary>A refusal for the window of a refused start, naming the file.</summary>
    internal static DataFolderException NotAllowed(string path, Exception exception, DataFolderRefusal refusal) => new(
        $"Vorn is not allowed to {(refusal == DataFolderRefusal.MayNotRead ? "read" : "change")} '{path}', of the saved game: {exception.Message}",
        exception)
    {
        Refusal = refusal,
        Folder = Path.GetDirectoryName(Path.GetFullPath(path))!,
        File = Path.GetFullPath(path),
    };

    /// <summary>
    /// Whether a refusal to write into the file also refuses its replacement. On Linux and macOS, a rename takes leave to
    /// write in the folder, not in the file, unless the file is marked unchangeable, which the system tells by "not
    /// permitted" rather than "denied"; on Windows, a file marked read-only is not replaced either.
    /// </summary>
    private static bool CannotBeReplaced(Exception exception)
    {
        const int unixNotPermitted = 1;
        return OperatingSystem.IsWindows() || exception.HResult == unixNotPermitted;
    }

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
            catch (Exception exception) when (IsNotAllowed(exception))
            {
                throw NotAllowed(version, exception, DataFolderRefusal.MayNotRead);
            }
            catch (Exception exception) when (IsDamage(exception))
            {
                report(exception, TrySetAside(version));
            }
        }
        return null;
    }

    /// <summary>
    /// Whether anything stands at the path, asked without following a link: a link in its place, even one to nothing, is
    /// there, and is told as one when it is read. A folder that cannot be looked in holds no version either.
    /// </summary>
    public static bool IsThere(string path)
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
        if (file.Length > MostBytes)
            throw new InvalidDataException($"'{path}' holds {file.Length} bytes, more than any save of the game.");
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
