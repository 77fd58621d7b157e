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

    /// <summary>
    /// When no version reads whole, the damaged ones that are still at their names, the one that the values came from
    /// last. Only writes change it, one at a time.
    /// </summary>
    private readonly List<string> _damaged = [];
    private Task _writing = Task.CompletedTask;
    private long _lastWrite;
    private volatile SaveFailure? _failure;

    /// <summary>Loads the folder's settings into the current run.</summary>
    /// <param name="durable">False skips the wait for the disk, which only a power cut can tell.</param>
    /// <param name="workers">Where writes run; by default on the thread pool.</param>
    /// <exception cref="DataFolderException">
    /// A version that the game may not read or replace; or an unreadable one that cannot be set aside, and would be
    /// overwritten.
    /// </exception>
    public SettingsFile(DataFolder folder, TimeProvider time, bool durable, TaskScheduler? workers = null)
    {
        _path = folder.SettingsFile;
        _previousPath = KeptFile.PreviousOf(_path);
        _time = time;
        _durable = durable;
        _workers = workers ?? TaskScheduler.Default;
        _lastWrite = time.GetTimestamp();

        var (values, versions, damage, source) = Load();
        (_table.Values, _table.Versions) = (values, versions);
        if (damage is not null)
            values[SettingsDamage.Key] = damage.With(SettingsDamage.In(values)).ToStored();

        // Put back at the end of the first frame where the latest file does not hold it, and the notice stored at once.
        _table.IsUnsaved = _damaged.Count > 0 || (values.Count > 0 && source != _path);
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
    /// <returns>With what the player is to be told, when no version read whole, and the file that the values came from.</returns>
    /// <exception cref="DataFolderException">A version that the game may not read or replace.</exception>
    private (Dictionary<string, StoredValue>, SettingsVersions, SettingsDamage?, string?) Load()
    {
        KeptFile.RequireAllowed(_path);
        var (latest, previous) = (Read(_path), Read(_previousPath));

        // With a version that reads whole, nothing is owed to the player. A damaged latest is set aside, so that no write
        // keeps it as the version before; a damaged version before is only ever replaced.
        if (latest.IsWhole)
        {
            var before = previous.IsWhole ? previous.Values : null;
            return (latest.Values!, SettingsVersions.Of(latest.Values!, before, _path), null, _path);
        }
        if (previous.IsWhole)
        {
            if (latest.IsThere)
                SetAside(_path);
            return (previous.Values!, SettingsVersions.Of(previous.Values!, before: null, _previousPath), null, _previousPath);
        }

        if (!latest.IsThere && !previous.IsThere)
            return ([], SettingsVersions.OfSetAside(source: null), null, null);

        // No version reads whole, so the player is owed a notice, which the first write stores. Until then the damaged
        // versions stay at their names, and are the record of it: whatever ends the game before that, a kill or a full
        // disk, the next start finds the same damage and owes the same notice (see WriteOverDamage).
        var salvaged = latest.Values is not null ? latest : previous.Values is not null ? previous : (Version?)null;
        var record = salvaged ?? (latest.IsThere ? latest : previous);
        _damaged.AddRange(new[] { latest, previous }.Where(version => version.IsThere && version != record).Select(version => version.Path));
        _damaged.Add(record.Path);

        var lost = salvaged?.Unreadable.ToDictionary(key => key, _ => (StoredKind?)null) ?? [];
        var damage = new SettingsDamage(isAnythingRecovered: salvaged?.Values!.Count > 0, lost);
        return (salvaged?.Values ?? [], SettingsVersions.OfSetAside(record.Path), damage, record.Path);
    }

    /// <summary>Moves a damaged file to a free name beside it, and returns that name; null when it went away meanwhile.</summary>
    /// <exception cref="DataFolderException">At the start: a file that can be neither read nor set aside would be overwritten.</exception>
    private static string? SetAside(string path)
    {
        try
        {
            return SetAsideDamaged(path);
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            if (KeptFile.IsThere(path))
            {
                throw new DataFolderException($"'{path}' can be neither read nor set aside: {exception.Message}", exception)
                {
                    Refusal = DataFolderRefusal.Unreadable,
                    Folder = Path.GetDirectoryName(path)!,
                    File = path,
                };
            }
            return null;
        }
    }

    /// <inheritdoc cref="SetAside"/>
    /// <exception cref="IOException">It is still there.</exception>
    private static string? SetAsideDamaged(string path)
    {
        if (!KeptFile.IsThere(path))
            return null;
        var aside = AtomicFile.SetAside(path);
        Log.Warning($"The settings in '{path}' are damaged. The file is kept as '{aside}'.");
        return aside;
    }

    private static Version Read(string path)
    {
        if (!KeptFile.IsThere(path))
            return new(path, IsThere: false, null, IsDamaged: false, []);

        List<string> unreadable = [];
        try
        {
            using var stream = NoFollowFile.OpenRead(path);
            if (stream.Length > KeptFile.MostBytes)
            {
                Log.Warning($"'{path}' holds {stream.Length} bytes, more than any save of the game, and is not read.");
                return new(path, IsThere: true, null, IsDamaged: true, unreadable);
            }
            var values = SettingsJson.Read(stream, out var isDamaged, unreadable);
            return new(path, IsThere: true, values, isDamaged || values is null, unreadable);
        }
        catch (Exception exception) when (KeptFile.IsNotAllowed(exception))
        {
            throw KeptFile.NotAllowed(path, exception, DataFolderRefusal.MayNotRead);
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            return new(path, IsThere: true, null, IsDamaged: true, unreadable);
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
            if (_damaged.Count > 0)
                WriteOverDamage(SettingsJson.Write(snapshot.Values));
            else
            {
                if (plan.Latest == SettingsVersions.Latest.SetAside)
                    KeepLost(plan.LostKeys);

                var keeps = plan.Latest == SettingsVersions.Latest.Kept ? _previousPath : null;
                AtomicFile.Write(_path, SettingsJson.Write(snapshot.Values), _durable, keeps);
            }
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

    /// <summary>
    /// The first write when no version read whole. The damaged versions are the record of the notice that the player is
    /// owed until a version that holds it is on disk, so they are set aside in an order that leaves one of the two at
    /// every moment: the others first, then the values are written at the name that holds no damage, and only then is
    /// the version that they came from set aside. A kill at any step, or a full disk that refuses the write, leaves a
    /// folder whose next start owes the same notice, found anew or read back.
    /// </summary>
    private void WriteOverDamage(ReadOnlySpan<byte> contents)
    {
        while (_damaged.Count > 1)
        {
            SetAsideDamaged(_damaged[0]);
            _damaged.RemoveAt(0);
        }

        var record = _damaged[0];
        AtomicFile.Write(record == _path ? _previousPath : _path, contents, _durable);
        if (SetAsideDamaged(record) is { } aside)
            _table.Versions.SetAside(aside);
        _damaged.Clear();
    }

    /// <summary>Sets aside the file that holds values which the game could not read, before a write replaces them.</summary>
    private void KeepLost(string[] keys)
    {
        var holder = KeptFile.IsThere(_path) ? _path : _previousPath;
        if (KeptFile.IsThere(holder))
        {
            var aside = AtomicFile.SetAside(holder);
            var names = string.Join(", ", keys.Select(key => $"'{key}'"));
            Log.Warning(
                $"The values of {names} that the game could not read, from '{_table.Versions.Source}', are kept as '{aside}'.");
        }
        _table.Versions.KeptLost();
    }

    /// <summary>One version on disk, as read; no values where nothing of it reads.</summary>
    private readonly record struct Version(
        string Path, bool IsThere, Dictionary<string, StoredValue>? Values, bool IsDamaged, List<string> Unreadable)
    {
        public bool IsWhole => Values is not null && !IsDamaged;
    }

    /// <summary>What a write puts on disk, and what it does with the files there.</summary>
    private readonly record struct Snapshot(KeyValuePair<string, StoredValue>[] Values, SettingsVersions.WritePlan Plan);
}
