namespace Nerovan.SkinSystem;

/// <summary>A cosmetic item with an id, groups and a stored "available" flag.</summary>
public abstract class Skin : Asset
{
    private const string SKIN_PREFIX = "Skin_";
    private const char PAIR_SEPARATOR = '#';
    private const char VAL_SEPARATOR = '|';
    private const string AVAILABLE_STR = "IsAvailable";

    [Authored] private readonly bool _isIgnorePrefs = false;
    [Authored] private string? _id;
    [Authored] private bool _isAvailable;
    [Authored] private string[] _groups = [];

    /// <summary>Unique in the catalogue; the file's name unless the asset gives another.</summary>
    public string Id => _id ?? Name;

    /// <summary>The item id that analytics report.</summary>
    public string IdPretty => $"{Id}_{SkinType}";

    /// <summary>False until the skin has been revealed to the player, by a reward for instance.</summary>
    public bool IsAvailable => _isAvailable;

    public abstract SkinType SkinType { get; }

    protected bool IsIgnorePrefs => _isIgnorePrefs;

    protected string PrefsKey(string infix = "") => SKIN_PREFIX + infix + Id;

    public void SetId(string id) => _id = id;

    public bool ContainsGroup(string group) => _groups.Contains(group);

    public void SetGroup(string group) => _groups = [group];

    public void SetAvailable(bool isAvailable)
    {
        _isAvailable = isAvailable;
        var state = GetCurrentState();
        state[AVAILABLE_STR] = isAvailable.ToString();
        StoredSettings.SetString(
            PrefsKey(), string.Concat(state.Select(pair => $"{pair.Key}{PAIR_SEPARATOR}{pair.Value}{VAL_SEPARATOR}")));
    }

    public void LoadInfo()
    {
        if (_isIgnorePrefs)
            return;

        var state = new Dictionary<string, string>();
        foreach (var piece in StoredSettings.GetString(PrefsKey()).Split(VAL_SEPARATOR))
        {
            if (piece.Split(PAIR_SEPARATOR) is [var key, var value])
                state[key] = value;
        }

        if (state.TryGetValue(AVAILABLE_STR, out var text))
        {
            if (bool.TryParse(text, out var isAvailable))
                _isAvailable = isAvailable;
            else
                Log.Error($"[{GetType().FullName}] The stored {AVAILABLE_STR} of skin {Id} is unreadable: '{text}'");
        }

        SetCurrentState(state);
    }

    /// <summary>A copy whose flags can change while the asset keeps the authored ones.</summary>
    public Skin Copy() => (Skin)MemberwiseClone();

    /// <summary>What a kind of skin stores beside the available flag.</summary>
    protected virtual Dictionary<string, string> GetCurrentState() => [];

    protected virtual void SetCurrentState(Dictionary<string, string> state)
    {
    }
}
