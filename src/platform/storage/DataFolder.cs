namespace Vorn.Platform;

/// <summary>The one folder that holds the player's data. It is locked against other instances until disposed.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    /// <exception cref="DataFolderException">The folder cannot be written, or another instance is using it.</exception>
    public DataFolder(string root)
    {
        try
        {
            Root = Path.GetFullPath(root);
            foreach (var folder in new[] { Root, Persistent, Analytics, Logs })
                Directory.CreateDirectory(folder);
            _lock = new FileStream(Path.Combine(Root, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

            // An existing lock file opens even in a folder that takes no new files.
            File.Create(Path.Combine(Root, ".probe"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception) || exception is ArgumentException)
        {
            _lock?.Dispose();
            var isHeldElsewhere = IsHeldElsewhere(exception);
            throw new DataFolderException(
                isHeldElsewhere
                    ? $"Vorn is already running with the data folder '{root}'."
                    : $"The data folder '{root}' cannot be written: {exception.Message}",
                exception)
            { IsHeldElsewhere = isHeldElsewhere };
        }
    }

    public static string DefaultLocation => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vorn");

    public string Root { get; }

    public string SettingsFile => Path.Combine(Root, "settings.json");

    /// <summary>The game's own files, and the only folder it may empty.</summary>
    public string Persistent => Path.Combine(Root, "persistent");

    public string Analytics => Path.Combine(Root, "analytics");

    public string Logs => Path.Combine(Root, "logs");

    /// <summary>Leaves <see cref="Persistent"/> empty. A link in it, or in its place, is removed and never followed.</summary>
    public void ClearPersistent()
    {
        if (Path.Exists(Persistent))
            Directory.Delete(Persistent, recursive: true);
        Directory.CreateDirectory(Persistent);
    }

    public void Dispose() => _lock.Dispose();

    private static bool IsHeldElsewhere(Exception exception)
    {
        const int windowsSharingViolation = unchecked((int)0x80070020);
        const int linuxWouldBlock = 11;
        const int macWouldBlock = 35;
        return exception is IOException { HResult: windowsSharingViolation or linuxWouldBlock or macWouldBlock };
    }
}
