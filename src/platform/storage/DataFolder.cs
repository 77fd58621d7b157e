namespace Vorn.Platform;

/// <summary>The one folder that holds the player's data. It is locked against other instances until disposed.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;
    private readonly List<string> _setAside = [];

    /// <exception cref="DataFolderException">The folder cannot be written, or another instance is using it.</exception>
    public DataFolder(string root)
    {
        try
        {
            Root = Path.GetFullPath(root);
            Directory.CreateDirectory(Root);
            _lock = OpenLock(Path.Combine(Root, ".lock"));
            foreach (var folder in new[] { Persistent, Analytics, Logs })
                MakeOwnFolder(folder);

            // An existing lock file opens even in a folder that takes no new files.
            NoFollowFile.CreateAfresh(Path.Combine(Root, ".probe"), FileOptions.DeleteOnClose).Dispose();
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
            {
                Refusal = isHeldElsewhere ? DataFolderRefusal.HeldElsewhere : DataFolderRefusal.NotWritable,
                Folder = Root ?? root,
            };
        }
    }

    /// <summary>What was found in the place of the game's own folders and set aside, to be logged once the log is open.</summary>
    public IReadOnlyList<string> SetAside => _setAside;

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

    /// <summary>A link or a file in the folder's place is set aside, so that nothing is written where it points.</summary>
    private void MakeOwnFolder(string folder)
    {
        if (Path.Exists(folder) && (NoFollowFile.IsLink(folder) || !Directory.Exists(folder)))
            _setAside.Add($"'{folder}' is not a folder of the game's own. It is kept as '{AtomicFile.SetAside(folder)}'.");
        Directory.CreateDirectory(folder);
    }

    /// <summary>
    /// The lock is never made through a link: one in its place is removed, and an existing file is opened without
    /// being made, so that no file appears where a link planted meanwhile points.
    /// </summary>
    private static FileStream OpenLock(string path)
    {
        if (NoFollowFile.IsLink(path))
            File.Delete(path);
        NoFollowFile.TryCreateNew(path);
        return new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.None);
    }

    private static bool IsHeldElsewhere(Exception exception)
    {
        const int windowsSharingViolation = unchecked((int)0x80070020);
        const int linuxWouldBlock = 11;
        const int macWouldBlock = 35;
        return exception is IOException { HResult: windowsSharingViolation or linuxWouldBlock or macWouldBlock };
    }
}
