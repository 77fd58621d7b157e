using System.Collections.Concurrent;
using Microsoft.Win32.SafeHandles;

namespace Vorn.Platform;

/// <summary>
/// The one folder that holds the player's data. It is locked against other instances until disposed. The game holds the
/// folder open and makes every name in it relative to that, so that it writes only into the folder that it opened: one
/// moved away and replaced, as by a link to another, is still the one written.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private static readonly FileSystem s_system = FileSystem.Current;

    /// <summary>The folders held open, by their full paths.</summary>
    private static readonly ConcurrentDictionary<string, DataFolder> s_held = new(StringComparer.FromComparison(s_system.NameComparison));

    private readonly List<string> _setAside = [];
    private readonly Lock _gate = new();

    /// <summary>Folders that were deleted, kept open until the end, since another thread may still be opening a name in one.</summary>
    private readonly List<SafeFileHandle> _deleted = [];
    private SafeFileHandle _handle;
    private FileStream? _lock;

    /// <summary>Set once another instance took the folder while it was made again: from then on, nothing is written.</summary>
    private string? _lostTo;

    /// <summary>The lock's file, to tell it from another at its name.</summary>
    private FileStatus _lockStatus;

    /// <summary>Set while the lock is taken, by the thread that holds the gate, which opens the lock in the folder.</summary>
    private bool _isTaking;

    /// <summary>Set from a folder made again until its lock is taken and its own folders made.</summary>
    private bool _isRemadePending;

    /// <summary>How many times the folder, or one of its own, was made again; the main thread has seen <see cref="_seenRemade"/>.</summary>
    private int _remade, _seenRemade;

    /// <exception cref="DataFolderException">The folder cannot be written, or another instance is using it.</exception>
    public DataFolder(string root)
    {
        try
        {
            Root = Path.GetFullPath(root);
            Directory.CreateDirectory(Root);
            // The folder that the player named, even by a link; the game writes into it alone from then on.
            _handle = s_system.Hold(Root, followsLink: true);
            if (!s_held.TryAdd(Root, this))
                throw new IOException("The folder is held already.", s_system.HeldElsewhere);
            _isTaking = true;
            _lock = OpenLock(Path.Combine(Root, ".lock"), _setAside);
            _lockStatus = NoFollowFile.StatusOn(_lock);
            _isTaking = false;
            foreach (var folder in new[] { Persistent, Analytics, Logs })
                MakeOwnFolder(folder);

            // An existing lock file opens even in a folder that takes no new files.
            var probe = Path.Combine(Root, ".probe");
            if (NoFollowFile.StatusOf(probe) is { Kind: not FileKind.File } standing)
                _setAside.Add(NoFollowFile.SetAsideUnfit(probe, standing.Unfit!));
            NoFollowFile.CreateAfresh(probe).Dispose();
            NoFollowFile.Delete(probe);
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception) || exception is ArgumentException)
        {
            Dispose();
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

    /// <summary>
    /// Raised on the main thread, at the end of the frame, after the folder or one of its own was deleted and made again,
    /// so that every file that the game holds is written again.
    /// </summary>
    public event Action? Remade;

    /// <summary>What was found in the place of the game's own files and folders and set aside, to be logged once the log is open.</summary>
    public IReadOnlyList<string> SetAside => _setAside;

    public static string DefaultLocation => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vorn");

    public string Root { get; } = "";

    public string SettingsFile => Path.Combine(Root, "settings.json");

    /// <summary>The game's own files, and the only folder it may empty.</summary>
    public string Persistent => Path.Combine(Root, "persistent");

    public string Analytics => Path.Combine(Root, "analytics");

    public string Logs => Path.Combine(Root, "logs");

    /// <summary>Leaves <see cref="Persistent"/> empty. A link in it, or in its place, is removed and never followed.</summary>
    /// <exception cref="IOException">The folder at the path is no longer the one that the game opened.</exception>
    public void ClearPersistent()
    {
        // Emptied by its path, so only where that still leads to the folder held open.
        if (!s_system.LeadsTo(Root, Held()))
            throw new IOException($"'{Root}' is no longer the data folder that the game opened.");
        if (Path.Exists(Persistent))
            Directory.Delete(Persistent, recursive: true);
        Directory.CreateDirectory(Persistent);
    }

    /// <summary>
    /// Makes the folder again now where it was deleted, as the next write into it would, so that the next
    /// <see cref="EndFrame"/> has every file that the game holds written again. Where it cannot be made, the writes that
    /// follow fail and say why.
    /// </summary>
    public void MakeAgainIfDeleted()
    {
        try
        {
            Held();
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            // Each write tries again, and reports its own failure.
        }
    }

    /// <summary>Tells those who hold files when the folder was made again since the last frame.</summary>
    public void EndFrame()
    {
        var remade = Volatile.Read(ref _remade);
        if (remade == _seenRemade)
            return;
        _seenRemade = remade;
        Remade?.Invoke();
    }

    public void Dispose()
    {
        if (Root.Length > 0)
            s_held.TryRemove(KeyValuePair.Create(Root, this));
        LetLockGo();
        _handle?.Dispose();
        _deleted.ForEach(handle => handle.Dispose());
    }

    /// <summary>
    /// The folder at the path, held open, when it is this folder or one in it; null for one outside every data folder.
    /// </summary>
    /// <exception cref="IOException">A folder in it cannot be opened without following a link.</exception>
    internal static (SafeFileHandle Handle, bool IsBorrowed)? Holding(string folderPath)
    {
        // A data folder may lie inside another, as in tests: the innermost one holds the path.
        DataFolder? holder = null;
        foreach (var (root, data) in s_held)
        {
            var isInside = string.Equals(folderPath, root, s_system.NameComparison)
                || folderPath.StartsWith(root + Path.DirectorySeparatorChar, s_system.NameComparison);
            if (isInside && root.Length > (holder?.Root.Length ?? -1))
                holder = data;
        }

        if (holder is null)
            return null;
        return string.Equals(folderPath, holder.Root, s_system.NameComparison) ? (holder.Held(), true) : (holder.OpenInside(folderPath), false);
    }

    /// <summary>
    /// The folder held open, with its lock, before anything is opened in it. A deleted folder is made again whole: the
    /// lock first, then the game's own folders. A lock that was deleted or replaced is taken again. Nothing is written
    /// while the lock is not held; when another instance holds it by then, this one writes nothing more, and every
    /// write says so.
    /// </summary>
    /// <exception cref="IOException">The folder or its lock cannot be made again, or another instance has it.</exception>
    private SafeFileHandle Held()
    {
        // Said once the lock is let go, since the log may write in this folder meanwhile on another thread.
        string said;
        lock (_gate)
        {
            if (_lostTo is not null)
                throw new DataFolderTakenException(_lostTo);

            // The lock is opened in the folder, by the thread that makes it again.
            if (_isTaking)
                return _handle;

            if (s_system.IsDeleted(_handle, Root))
                said = Remake();
            else if (!IsLockInPlace())
                said = TakeLock($"The lock of the data folder '{Root}' was deleted or replaced. It is taken again.", $"The lock of the data folder '{Root}'");
            else
                return _handle;
        }

        if (_lostTo is not null)
        {
            Log.Error(said);
            throw new DataFolderTakenException(said);
        }
        Log.Warning(said);
        return Held();
    }

    /// <summary>Whether the lock at its name is the one held: someone may delete it, as a stale lock, while the game runs.</summary>
    private bool IsLockInPlace() => _lock is not null && s_system.IsLockInPlace(_handle, ".lock", _lockStatus, Path.Combine(Root, ".lock"));

    /// <summary>Makes the folder again, the lock first, and returns what to say.</summary>
    private string Remake()
    {
        // Never through a link: one in the deleted folder's place was planted meanwhile.
        Directory.CreateDirectory(Root);
        var handle = s_system.Hold(Root, followsLink: false);
        _deleted.Add(_handle);
        _handle = handle;
        _isRemadePending = true;
        return TakeLock($"The data folder '{Root}' was deleted. It is made again, and every file that the game holds is written again.", $"The data folder '{Root}'");
    }

    /// <summary>
    /// Takes the lock again, and finishes a folder made again, returning what to say. Where it cannot be taken, as in a
    /// folder that refuses new files, this throws, and the next write tries again.
    /// </summary>
    /// <param name="gone">What was deleted: the folder, or its lock.</param>
    private string TakeLock(string done, string gone)
    {
        LetLockGo();
        List<string> found = [];
        _isTaking = true;
        try
        {
            _lock = OpenLock(Path.Combine(Root, ".lock"), found);
            _lockStatus = NoFollowFile.StatusOn(_lock);
            if (_isRemadePending)
            {
                foreach (var folder in new[] { Persistent, Analytics, Logs })
                    NoFollowFile.MakeFolder(folder);
                _isRemadePending = false;
                Interlocked.Increment(ref _remade);
            }
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            return _lostTo = $"{gone} was deleted, and another copy of Vorn has taken it since. This one saves no more.";
        }
        finally
        {
            _isTaking = false;
        }
        return string.Join(' ', [done, .. found]);
    }

    /// <summary>
    /// Opens a folder in this one without following a link, as every name on the way to it is opened in the one before.
    /// One of the game's own that was deleted is made again.
    /// </summary>
    private SafeFileHandle OpenInside(string folder)
    {
        if (s_system.TryOpenFolder(folder) is { } handle)
            return handle;
        if (!IsOwnFolder(folder))
            throw new DirectoryNotFoundException($"'{folder}' is missing.");

        s_system.MakeFolder(folder);
        Interlocked.Increment(ref _remade);
        return s_system.TryOpenFolder(folder) ?? throw new DirectoryNotFoundException($"'{folder}' is missing.");
    }

    private bool IsOwnFolder(string folder) => folder == Persistent || folder == Analytics || folder == Logs;

    /// <summary>A link or a file in the folder's place is set aside, so that nothing is written where it points.</summary>
    private void MakeOwnFolder(string folder)
    {
        if (NoFollowFile.StatusOf(folder) is { Kind: not FileKind.Folder } standing)
            _setAside.Add(NoFollowFile.SetAsideUnfit(folder, standing.Unfit ?? "It is a file.", "folder"));
        NoFollowFile.MakeFolder(folder);
    }

    /// <summary>
    /// The lock is a file of the game's own like the others: anything else in its place is set aside, so that the lock
    /// is never made through a link nor waits on a pipe.
    /// </summary>
    private static FileStream OpenLock(string path, List<string> setAside)
    {
        var stream = NoFollowFile.OpenOwn(path, out var standing);
        if (standing is not null)
            setAside.Add(standing);
        return s_system.Lock(stream, path);
    }

    /// <summary>Lets the lock go before its file is closed, since a child process being started holds a copy of the file.</summary>
    private void LetLockGo()
    {
        if (_lock is null)
            return;
        s_system.Unlock(_lock);
        _lock.Dispose();
        _lock = null;
    }

    private static bool IsHeldElsewhere(Exception exception) => exception is IOException { HResult: var error } && error == s_system.HeldElsewhere;
}
