namespace Vorn.Desktop;

/// <summary>What a refused start tells the player: what happened and what to do, in the game's words.</summary>
internal static class Refusal
{
    public static bool Is(Exception exception) => exception is DataFolderException or DisplayException or ContentException;

    /// <summary>The exception's own message is for the terminal and the log.</summary>
    public static string ToPlayer(Exception exception) => exception switch
    {
        DataFolderException { Refusal: DataFolderRefusal.HeldElsewhere } refusal => Lines(
            "Vorn is already running with this data folder:",
            refusal.Folder,
            "Play on in the window that is open, or close it and start Vorn again."),
        DataFolderException { Refusal: DataFolderRefusal.Unreadable } refusal => Lines(
            "Vorn cannot read the saved game in this folder, nor put it aside to start afresh:",
            refusal.Folder,
            "Let Vorn change the files in this folder, then start it again."),
        DataFolderException refusal => Lines(
            "Vorn cannot save in this folder:",
            refusal.Folder,
            "Let Vorn write there or make room on the disk, then start it again; or name another folder with --data-dir."),
        DisplayException refusal => refusal.ForPlayer,
        _ => Lines(
            "Vorn's own files are damaged or cannot be read, in this folder:",
            Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory),
            "Install Vorn again."),
    };

    /// <summary>The folder on a line of its own, where a long one is easy to read.</summary>
    private static string Lines(string happened, string folder, string toDo) =>
        string.Join(Environment.NewLine, happened, folder, "", toDo);
}
