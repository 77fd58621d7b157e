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
}

/// <summary>The player's data cannot be used safely. The message says why, for the terminal and the log.</summary>
public sealed class DataFolderException(string message, Exception? cause = null) : Exception(message, cause)
{
    public required DataFolderRefusal Refusal { get; init; }

    /// <summary>The data folder, in full where the path allows it.</summary>
    public required string Folder { get; init; }
}
