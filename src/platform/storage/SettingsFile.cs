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
    private readonly TaskScheduler _workers;
    private Task _writing = Task.CompletedTask;
    private long _lastWrite;
    private volatile SaveFailure? _failure;

    /// <summary>Loads the folder's settings into the current run.</summary>
    /// <param name="durable">False skips the wait for the disk, which only a power cut can tell.</param>
    /// <param name="workers">Where writes run; by default on the thread pool.</param>
    /// <exception cref="DataFolderException">An unreadable file cannot be set aside, and would be overwritten.</exception>
    public SettingsFile(DataFolder folder, TimeProvider time, bool durable, TaskScheduler? workers = null)
    {
        _path = folder.SettingsFile;
        _previousPath = KeptFile.PreviousOf(_path);
        _time = time;
        _durable = durable;
        _workers = workers ?? TaskScheduler.Default;
        _lastWrite = time.GetTimestamp();

        var (values, versions, damage) = Load();
        (_table.Values, _table.Versions) = (values, versions);
        if (damage is not null)
            values[SettingsDamage.Key] = damage.With(SettingsDamage.In(values)).ToStored();

        // Put back at the end of the first frame, since what is salvaged from versions set aside is nowhere else.
        _table.IsUnsaved = values.Count > 0 && !File.Exists(_path);
        _table.IsFlushRequested = _table.IsUnsaved;
        folder.Remade += () => _table.IsUnsaved = _table.IsFlushRequested = true;
    }

    /// <summary>
    /// What the player is still to be told: set from the start that finds that no version of the settings reads whole,
    /// or that a stored value reads as its default, until <see cref="Told"/>.
    /// </summary>
    public SettingsDamage? Damage => SettingsDamage.In(_table.Values);

    /// <summary>Set while the latest write has failed, from the first failure of the spell. It may change on a worker.</summary>
    public SaveFailure? Failure => _failure;

    private bool HasChanges => _table.IsUnsaved || _failure is not null;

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

    /// <summary>The player has read of the <see cref="Damage"/>, which is written at the end of the frame.</summary>
    public void Told()
    {
        if (_table.Versions.Told(_table.Values))
            _table.IsUnsaved = _table.IsFlushRequested = true;
    }

    /// <summary>Waits for the write in progress, if any, without starting another.</summary>
    public void WaitForWrite() => _writing.GetAwaiter().GetResult();

    /// <summary>
    /// The latest version that reads whole. Versions from before a purchase and after it are never mixed: only when no
    /// version reads whole does the game go on with what could be read, of the latest version first.
    /// </summary>
    /// <returns>With what the player is to be told, when no version read whole.</returns>
    private (Dictionary<string, StoredValue>, SettingsVersions, SettingsDamage?) Load()
    {
        (Dictionary<string, StoredValue> Values, List<string> Unreadable, string? KeptAs)? salvaged = null;
        var isAnySetAside = false;
        foreach (var path in new[] { _path, _previousPath })
        {
            if (!Path.Exists(path))
                continue;

            List<string> unreadable = [];
            var values = Read(path, out var isDamaged, unreadable);
            if (values is not null && !isDamaged)
                return (values, SettingsVersions.Of(values, before: path == _path ? ReadWhole(_previousPath) : null, path), null);

            var aside = SetAside(path);
            isAnySetAside |= aside is not null;
            if (values is not null)
                salvaged ??= (values, unreadable, aside);
        }

        if (!isAnySetAside)
            return ([], SettingsVersions.OfSetAside(source: null), null);

        var lost = salvaged?.Unreadable.ToDictionary(key => key, _ => (StoredKind?)null) ?? [];
        var damage = new SettingsDamage(isAnythingRecovered: salvaged?.Values.Count > 0, lost);
        return (salvaged?.Values ?? [], SettingsVersions.OfSetAside(salvaged?.KeptAs), damage);
    }

    private static Dictionary<string, StoredValue>? ReadWhole(string path) =>
        Path.Exists(path) && Read(path, out var isDamaged) is { } values && !isDamaged ? values : null;

    /// <summary>Moves a file to a free name beside it, and returns that name; null when it went away meanwhile.</summary>
    private static string? SetAside(string path)
    {
        try
        {
            var aside = AtomicFile.SetAside(path);
            Log.Warning($"The settings in '{path}' are damaged. The file is kept as '{aside}'.");
            return aside;
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            if (Path.Exists(path))
            {
                throw new DataFolderException($"'{path}' can be neither read nor set aside: {exception.Message}", exception)
                {
                    Refusal = DataFolderRefusal.Unreadable,
                    Folder = Path.GetDirectoryName(path)!,
                };
            }
            return null;
        }
    }

    private static Dictionary<string, StoredValue>? Read(string path, out bool isDamaged, List<string>? unreadable = null)
    {
        try
        {
            using var stream = NoFollowFile.OpenRead(path);
            return SettingsJson.Read(stream, out isDamaged, unreadable);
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
        _writing = Task.Factory.StartNew(() => Write(snapshot), CancellationToken.None, TaskCreationOptions.DenyChildAttach, _workers);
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
            if (_failure is not null)
                Log.Info($"The settings are saved again to '{_path}'.");
            _failure = null;
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            // Retries come several times a second, so only the first failure of a spell is logged.
            if (_failure is null)
                Log.Error($"The settings could not be saved to '{_path}': {exception.Message}");
            if (_failure?.Problem != SaveFailure.ReasonOf(exception))
                _failure = new(_failure?.Since ?? _time.GetTimestamp(), SaveFailure.ReasonOf(exception));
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
            Log.Warning(
                $"The values of {names} that the game could not read, from '{_table.Versions.Source}', are kept as '{aside}'.");
        }
        _table.Versions.KeptLost();
    }

    /// <summary>What a write puts on disk, and what it does with the files there.</summary>
    private readonly record struct Snapshot(KeyValuePair<string, StoredValue>[] Values, SettingsVersions.WritePlan Plan);
}
