/*
 * Sorts the exceptions that stop a start into refusals and crashes, and words each refusal for the
 * player. ToPlayer takes the first arm that matches, so the order counts: the arms for one kind of
 * DataFolderException stand before the two general ones. A MayNotRead or MayNotChange without a
 * File matches neither of its own arms and falls to those general ones. The last arm speaks of
 * damaged game files and takes whatever is left, which among refusals is ContentException.
 */
namespace Vorn.Desktop;

/// <summary>What a refused start tells the player: what happened and what to do, in the game's words.</summary>
internal static class Refusal
{
    /// <summary>
    /// Launcher filters on this twice: Play logs the message and rethrows, then Run ends with
    /// Refused, while an exception that fails the test there is handled as a crash. It looks at the
    /// outer type alone, so an AggregateException around a refusal would not match. A type added
    /// here needs its own arm in ToPlayer.
    /// </summary>
    public static bool Is(Exception exception) => exception is DataFolderException or DisplayException or ContentException;

    /// <summary>The exception's own message is for the terminal and the log.</summary>
    public static string ToPlayer(Exception exception) => exception switch
    {
        DataFolderException { Refusal: DataFolderRefusal.HeldElsewhere } refusal => Lines(
            "Vorn is already running with this data folder:",
            refusal.Folder,
            "Play on in the window that is open, or close it and start Vorn again."),
        DataFolderException { Refusal: DataFolderRefusal.Unreadable } refusal => Lines(
            "Vorn cannot read this file of your saved game, nor put it aside to start afresh:",
            refusal.File ?? refusal.Folder,
            "Let your user change the files in its folder, then start Vorn again."),
        DataFolderException { Refusal: DataFolderRefusal.MayNotRead, File: { } file } => Lines(
            $"Vorn is not allowed to read this {FileOrFolder(file)} of your saved game:",
            file,
            "Let your user read and change it, then start Vorn again. Until then, nothing of your saved game is changed."),
        DataFolderException { Refusal: DataFolderRefusal.MayNotChange, File: { } file } => Lines(
            "Vorn is not allowed to change this file of your saved game, which may be marked as unchangeable:",
            file,
            "Let your user change it, then start Vorn again. Until then, nothing of your saved game is changed."),
        DataFolderException refusal when DataFolderException.NotAFolderOnTheWay(refusal.Folder) is { } standing => Lines(
            $"Vorn cannot make its data folder, as {(new FileInfo(standing).LinkTarget is null ? "a file" : "a link")} stands where a folder should be:",
            standing,
            "Move it away or name another folder with --data-dir, then start Vorn again."),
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

    /// <summary>
    /// Directory.Exists is also false for a path that is missing or cannot be examined, so "file"
    /// is the word in doubt.
    /// </summary>
    private static string FileOrFolder(string path) => Directory.Exists(path) ? "folder" : "file";

    /// <summary>The folder on a line of its own, where a long one is easy to read.</summary>
    private static string Lines(string happened, string folder, string toDo) =>
        string.Join(Environment.NewLine, happened, folder, "", toDo);
}
