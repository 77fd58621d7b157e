namespace Vorn.Platform;

/// <summary>
/// Keeps the run's <see cref="StoredSettings"/> on disk. Snapshots are taken between frames, so whatever one frame changes
/// is saved whole or not at all.
/// </summary>
public sealed class SettingsFile
{
    private static readonly TimeSpan s_writeInterval = TimeSpan.FromSeconds(0.25);

    private readonly StoredSettings.Table _table = StoredSettings.Current;
    private readonly string _path;
    private readonly string _previousPath;
    private readonly TimeProvider _time;
    private readonly bool _durable;
    private Task _writing = Task.CompletedTask;
    private long _lastWrite;
    private bool _isFailing;

    /// <summary>Loads the folder's settings into the current run.</summary>
    /// <param name="durable">False skips the wait for the disk, which only a power cut can tell.</param>
    /// <exception cref="DataFolderException">An unreadable file cannot be set aside, and would be overwritten.</exception>
    public SettingsFile(DataFolder folder, TimeProvider time, bool durable)
    {
        _path = folder.SettingsFile;
        _previousPath = KeptFile.PreviousOf(_path);
        _time = time;
        _durable = durable;
        _lastWrite = time.GetTimestamp();

        (_table.Values, _table.Versions) = Load();

        // Put back at the end of the first frame, since what is salvaged from versions set aside is nowhere else.
        _table.IsUnsaved = _table.Values.Count > 0 && !File.Exists(_path);
        _table.IsFlushRequested = _table.IsUnsaved;
    }

    private bool HasChanges => _table.IsUnsaved || _isFailing;

    /// <summary>Starts a write on a worker when one is due. One that is due during another starts when that has ended.</summary>
    public void EndFrame()
    {
        if (!_writing.IsCompleted)
            return;

        if (HasChanges && (_table.IsFlushRequested || _time.GetElapsedTime(_lastWrite) >= s_writeInterval))
            StartWrite();
        _table.IsFlushRequested = false;
    }

    /// <summary>Returns when every change so far is on disk, or has failed to get there.</summary>
    public void WriteNow()
    {
        WaitForWrite();
        if (HasChanges)
            Write(TakeSnapshot());
    }

    /// <summary>Waits for the write in progress, if any, without starting another.</summary>
    public void WaitForWrite() => _writing.GetAwaiter().GetResult();

    /// <summary>
    /// The latest version that reads whole. Versions from before a purchase and after it are never mixed: only when no
    /// version reads whole does the game go on with what could be read, of the latest version first.
    /// </summary>
    private (Dictionary<string, StoredValue>, SettingsVersions) Load()
    {
        Dictionary<string, StoredValue>? salvaged = null;
        foreach (var path in new[] { _path, _previousPath })
        {
            if (!Path.Exists(path))
                continue;

            var values = Read(path, out var isDamaged);
            if (values is not null && !isDamaged)
                return (values, SettingsVersions.Of(values, before: path == _path ? ReadWhole(_previousPath) : null));

            SetAside(path);
            salvaged ??= values;
        }

        return (salvaged ?? [], SettingsVersions.OfSetAside());
    }

    private static Dictionary<string, StoredValue>? ReadWhole(string path) =>
        Path.Exists(path) && Read(path, out var isDamaged) is { } values && !isDamaged ? values : null;

    private static void SetAside(string path)
    {
        try
        {
            var aside = AtomicFile.SetAside(path);
            Log.Warning($"The settings in '{path}' are damaged. The file is kept as '{aside}'.");
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            if (Path.Exists(path))
                throw new DataFolderException($"'{path}' can be neither read nor set aside: {exception.Message}", exception);
        }
    }

    private static Dictionary<string, StoredValue>? Read(string path, out bool isDamaged)
    {
        try
        {
            using var stream = File.OpenRead(path);
            return SettingsJson.Read(stream, out isDamaged);
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            isDamaged = true;
            return null;
        }
    }

    private void StartWrite()
    {
        var snapshot = TakeSnapshot();
        _writing = Task.Run(() => Write(snapshot));
    }

    private Snapshot TakeSnapshot()
    {
        _table.IsUnsaved = false;
        _lastWrite = _time.GetTimestamp();
        return new([.. _table.Values], _table.Versions.PlanWrite());
    }

    private void Write(Snapshot snapshot)
    {
        var plan = snapshot.Plan;
        try
        {
            if (plan.Latest == SettingsVersions.Latest.SetAside)
                KeepLost(plan.LostKeys);

            var keeps = plan.Latest == SettingsVersions.Latest.Kept ? _previousPath : null;
            AtomicFile.Write(_path, SettingsJson.Write(snapshot.Values), _durable, keeps);
            _table.Versions.Written(plan);
            _isFailing = false;
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            // Retries come several times a second, so only the first failure of a spell is logged.
            if (!_isFailing)
                Log.Error($"The settings could not be saved to '{_path}': {exception.Message}");
            _isFailing = true;
        }
    }

    /// <summary>Sets aside the file that holds values which the game could not read, before a write replaces them.</summary>
    private void KeepLost(string[] keys)
    {
        var holder = File.Exists(_path) ? _path : _previousPath;
        if (File.Exists(holder))
        {
            var aside = AtomicFile.SetAside(holder);
            var names = string.Join(", ", keys.Select(key => $"'{key}'"));
            Log.Warning($"'{holder}' holds the only values of {names}, which the game could not read. It is kept as '{aside}'.");
        }
        _table.Versions.SetAside();
    }

    /// <summary>What a write puts on disk, and what it does with the files there.</summary>
    private readonly record struct Snapshot(KeyValuePair<string, StoredValue>[] Values, SettingsVersions.WritePlan Plan);
}
