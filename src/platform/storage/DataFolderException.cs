namespace Vorn.Platform;

/// <summary>The player's data cannot be used safely. The message is written for the player.</summary>
public sealed class DataFolderException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Another instance of the game holds the folder.</summary>
    public bool IsHeldElsewhere { get; init; }
}
