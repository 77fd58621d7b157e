namespace Vorn.Platform;

/// <summary>What keeps the game from using its data folder.</summary>
public enum DataFolderRefusal
{
    /// <summary>The folder cannot be made, or takes no new files.</summary>
    NotWritable,

    /// <summary>Another instance of the game holds the folder.</summary>
    HeldElsewhere,

    /// <summary>A saved file can be neither read nor set aside, and would be overwritten.</summary>
    Unreadable,

    /// <summary>The system does not let the game read a saved file, or look in the folder that holds it.</summary>
    MayNotRead,

    /// <summary>The system does not let the game replace a saved file, as when it is marked unchangeable.</summary>
    MayNotChange,
}

/// <summary>The player's data cannot be used safely. The message says why, for the terminal and the log.</summary>
public sealed class DataFolderException(string message, Exception? cause = null) : Exception(message, cause)
{
    public required DataFolderRefusal Refusal { get; init; }

    /// <summary>The data folder, in full where the path allows it.</summary>
    public required string Folder { get; init; }

    /// <summary>The file that is refused, in full, where the refusal is of one file.</summary>
    public string? File { get; init; }

    /// <summary>
    /// What stands in the way of a folder that cannot be made: the folder itself, or one that it lies in, where that is
    /// something other than a folder. Null when each is a folder or is missing.
    /// </summary>
    public static string? NotAFolderOnTheWay(string folder)
    {
        for (var path = Path.GetFullPath(folder); path is not null; path = Path.GetDirectoryName(path))
        {
            var standing = new FileInfo(path);
            if (Directory.Exists(path))
                return null;
            if (standing.Exists || standing.LinkTarget is not null)
                return Path.TrimEndingDirectorySeparator(path);
        }
        return null;
    }
}
