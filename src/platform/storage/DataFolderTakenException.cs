namespace Vorn.Platform;

/// <summary>A write into a data folder that another instance of the game has taken since it was deleted.</summary>
public sealed class DataFolderTakenException(string message) : IOException(message);
