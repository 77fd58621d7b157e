namespace Vorn.Platform;

/// <summary>Why the player's data is not being saved: the settings, or another file that the game keeps.</summary>
public enum SaveProblem
{
    /// <summary>The disk, or the player's share of it, is full.</summary>
    DiskFull,

    /// <summary>The data folder cannot be written, or made again.</summary>
    FolderNotWritable,

    /// <summary>The data folder was deleted, and another instance of the game has made it again: this one saves no more.</summary>
    TakenByAnother,
}

/// <summary>A spell of failed writes.</summary>
/// <param name="Since">The timestamp of the first failure of the spell, on the host's clock.</param>
/// <param name="Problem">Why the latest write failed.</param>
public sealed record SaveFailure(long Since, SaveProblem Problem)
{
    internal static SaveProblem ReasonOf(Exception exception)
    {
        // The error numbers of a full disk and of a full quota: Linux and macOS give them as they are, Windows in its form.
        const int linuxFull = 28, linuxQuota = 122, macQuota = 69;
        const int windowsFull = unchecked((int)0x80070070), windowsHandleFull = unchecked((int)0x80070027);
        if (exception is DataFolderTakenException)
            return SaveProblem.TakenByAnother;
        return exception is IOException { HResult: linuxFull or linuxQuota or macQuota or windowsFull or windowsHandleFull }
            ? SaveProblem.DiskFull
            : SaveProblem.FolderNotWritable;
    }
}
