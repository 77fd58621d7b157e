namespace Vorn.Platform;

/// <summary>
/// Which version of a stored value holds. The game plays on the latest version that reads whole. The version before
/// counts only for a key that the two hold as different types: the game never changes the type of a key, so one of them
/// was damaged on disk, and which one shows only when the game reads, sets or deletes the key.
/// <list type="number">
/// <item>A read takes the latest version's value, else the one before's: the first that is of the type asked for or is a
/// number of the other numeric type that the type holds exactly. When neither is, the read gives the default, and the
/// stored value stays as it is, and the player is told of it (<see cref="SettingsDamage"/>).</item>
/// <item>A value that cannot be read as the type that replaces it is lost, so the next write first sets aside the file
/// that holds it: the latest, or the one before when there is no latest.</item>
/// <item>Otherwise a write keeps the file that it replaces as the version before, unless that file may hold the damaged
/// side of two versions that disagree.</item>
/// </list>
/// </summary>
/// <remarks>
/// Reads and sets come on the main thread. <see cref="PlanWrite"/> does too, but only while no write runs, and the worker
/// that then writes reports back with <see cref="Written"/> before it ends.
/// </remarks>
internal sealed class SettingsVersions
{
    /// <summary>For the keys that the versions disagree on, the version before's values, until the game takes a side.</summary>
    private readonly Dictionary<string, StoredValue> _disputed;

    /// <summary>Whether the values came from files that the first write sets aside, which keep whatever is lost.</summary>
    private readonly bool _isSetAside;

    private readonly SortedSet<string> _lost = new(StringComparer.Ordinal);
    private string[] _lostUnkept = [];
    private bool _isLatestDisputed;

    private SettingsVersions(Dictionary<string, StoredValue> disputed, bool isSetAside, string? source)
    {
        _disputed = disputed;
        _isSetAside = isSetAside;
        _isLatestDisputed = disputed.Count > 0;
        Source = source;
    }

    /// <summary>What the next write does with the latest file.</summary>
    public enum Latest
    {
        /// <summary>It becomes the version before.</summary>
        Kept,

        /// <summary>It is replaced, and the version before stays.</summary>
        Replaced,

        /// <summary>It is set aside, or the version before is when there is no latest, so that what is lost stays there.</summary>
        SetAside,
    }

    /// <summary>The file that the values were read from, or where it is kept since it was set aside; null for none.</summary>
    /// <remarks>Set on the worker that sets the file aside, and only ever read for what the log says.</remarks>
    public string? Source { get; private set; }

    /// <summary>The rules for the latest version that reads whole and, when it reads whole too, the version before.</summary>
    /// <param name="source">The file that holds the latest version.</param>
    public static SettingsVersions Of(
        Dictionary<string, StoredValue> latest, Dictionary<string, StoredValue>? before, string? source) =>
        new(
            before?.Where(entry => latest.TryGetValue(entry.Key, out var value) && value.Kind != entry.Value.Kind).ToDictionary()
            ?? [],
            isSetAside: false,
            source);

    /// <summary>The rules for what could be read of versions that the first write sets aside, whatever it replaces.</summary>
    /// <param name="source">The version that the values were read from, if any.</param>
    public static SettingsVersions OfSetAside(string? source) => new([], isSetAside: true, source);

    /// <summary>The value of a key as a kind, or null for the default. A value taken otherwise than as stored replaces it.</summary>
    /// <param name="isReplaced">Whether the stored value was replaced, so that the change is to be saved.</param>
    public StoredValue? Read(Dictionary<string, StoredValue> values, string key, StoredKind kind, out bool isReplaced)
    {
        isReplaced = false;
        if (!values.TryGetValue(key, out var latest))
            return null;

        StoredValue before = default;
        var hasBefore = _disputed.Count > 0 && _disputed.Remove(key, out before);
        if (latest.Kind == kind)
            return latest;

        StoredValue value;
        var holds = $"[{typeof(StoredSettings).FullName}] '{key}' is stored in '{Source}' as the kind {latest.Kind}";
        if (latest.As(kind) is { } same)
        {
            value = same;
            Log.Warning($"{holds}, and reads as the same {kind}.");
        }
        else if (hasBefore && before.As(kind) is { } older)
        {
            value = older;
            Log.Warning($"{holds}, which is no {kind}: it is damaged, and reads as the save before.");
        }
        else
        {
            isReplaced = Owe(values, key, kind);
            if (isReplaced)
                Log.Warning($"{holds}, which is no {kind}: it reads as the default until the player has been told.");
            return null;
        }

        isReplaced = Set(values, key, value);
        return value;
    }

    /// <summary>Stores a value, and tells whether that changed anything.</summary>
    public bool Set(Dictionary<string, StoredValue> values, string key, StoredValue value)
    {
        if (_disputed.Count > 0)
            _disputed.Remove(key);
        if (values.TryGetValue(key, out var old))
        {
            if (old == value)
                return false;
            if (old.As(value.Kind) is null && !_isSetAside)
                _lost.Add(key);
        }

        values[key] = value;
        return true;
    }

    /// <summary>Removes a value that its reader cannot decode, keeps it for the next write to set aside, and has the player told.</summary>
    /// <returns>Whether it was there.</returns>
    public bool Unreadable(Dictionary<string, StoredValue> values, string key)
    {
        if (!values.Remove(key))
            return false;

        _disputed.Remove(key);
        if (!_isSetAside)
            _lost.Add(key);
        Owe(values, key, kind: null);
        Log.Warning($"[{typeof(StoredSettings).FullName}] '{key}' is stored in '{Source}' as nothing that the game can read: it goes, and the player is told.");
        return true;
    }

    /// <summary>Adds the key to what the player is to be told, and tells whether that changed anything.</summary>
    /// <param name="kind">What it could not be read as; null for a value that its reader could not decode.</param>
    private bool Owe(Dictionary<string, StoredValue> values, string key, StoredKind? kind)
    {
        var notice = new SettingsDamage(isAnythingRecovered: true, new Dictionary<string, StoredKind?> { [key] = kind })
            .With(SettingsDamage.In(values));
        return Set(values, SettingsDamage.Key, notice.ToStored());
    }

    /// <summary>Removes a key, and tells whether it was there. What is removed is meant to go, so nothing of it is kept.</summary>
    public bool Delete(Dictionary<string, StoredValue> values, string key)
    {
        if (_disputed.Count > 0)
            _disputed.Remove(key);
        return values.Remove(key);
    }

    /// <inheritdoc cref="Delete"/>
    public void DeleteAll(Dictionary<string, StoredValue> values)
    {
        _disputed.Clear();
        values.Clear();
    }

    /// <summary>
    /// The player has been told of the damage, so the values that still cannot be read go, as if they were set: the file
    /// that holds them is set aside at the next write.
    /// </summary>
    /// <returns>Whether that changed anything.</returns>
    public bool Told(Dictionary<string, StoredValue> values)
    {
        if (SettingsDamage.In(values) is not { } notice)
            return false;

        // A value that the game has set since reads as its kind.
        foreach (var (key, kind) in notice.Kinds)
        {
            if (kind is { } asked && values.TryGetValue(key, out var value) && value.As(asked) is null)
            {
                values.Remove(key);
                _disputed.Remove(key);
                if (!_isSetAside)
                    _lost.Add(key);
            }
        }
        values.Remove(SettingsDamage.Key);
        return true;
    }

    /// <summary>What the next write does.</summary>
    public WritePlan PlanWrite()
    {
        if (_lost.Count > 0)
        {
            _lostUnkept = [.. _lostUnkept.Union(_lost)];
            _lost.Clear();
        }

        var latest = _lostUnkept.Length > 0 ? Latest.SetAside : _isLatestDisputed ? Latest.Replaced : Latest.Kept;
        return new(latest, _lostUnkept, _disputed.Count > 0);
    }

    /// <summary>The file that the values were read from is set aside, and kept there.</summary>
    public void SetAside(string keptAs) => Source = keptAs;

    /// <summary>The write of a plan has set aside the file that holds what is lost.</summary>
    public void KeptLost() => _lostUnkept = [];

    /// <summary>The write of a plan has replaced the latest file.</summary>
    public void Written(WritePlan plan) => _isLatestDisputed = plan.IsDisputed;

    /// <param name="LostKeys">The keys whose lost values the file to set aside holds.</param>
    /// <param name="IsDisputed">Whether the versions still disagree on a key, so that the file written may hold its damaged side.</param>
    public readonly record struct WritePlan(Latest Latest, string[] LostKeys, bool IsDisputed);
}
