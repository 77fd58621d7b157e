// Inside the _vorn namespaces the plain name means the namespace _vorn.SkinSystem, so code there uses this alias.
global using SkinCatalogue = Nerovan.SkinSystem.SkinSystem;
using _vorn.Gameplays;
using _vorn.SkinSystem;

namespace Nerovan.SkinSystem;

/// <summary>The catalogue: every skin with its stored flags, and the player's current skin of each kind.</summary>
public sealed class SkinSystem(IReadOnlyList<Skin> skins, IReadOnlyList<Skin> defaults) : SceneComponent
{
    private const string CURRENT_SKIN_PREFS = "current_skin";

    /// <summary>Where the chosen skins are stored.</summary>
    public const string CurrentSkinsKey = CURRENT_SKIN_PREFS;

    private readonly IReadOnlyList<Skin> _skinReferences = skins;
    private readonly IReadOnlyList<Skin> _skinByDefault = defaults;
    private readonly OrderedDictionary<string, Skin> _skinsDict = [];
    private readonly OrderedDictionary<SkinType, Skin> _currentSkins = [];
    private GameplayDataController _gameplayDataController = null!;

    public event Action<Skin>? SkinSelected;

    public void GetSkins(List<Skin> skins) => skins.AddRange(_skinsDict.Values);

    public void GetSkins(List<Skin> skins, Filter filter) => skins.AddRange(Find(filter));

    /// <summary>The skins that pass the filter, in catalogue order.</summary>
    public IEnumerable<Skin> Find(Filter filter) => _skinsDict.Values.Where(skin => Passes(skin, filter));

    /// <summary>Appends the skins that the player, or else a computer opponent, may have at an absolute level.</summary>
    public void GetFilteredSkins(List<Skin> skins, int level, bool isFirstPlayer) => skins.AddRange(_skinsDict.Values
        .OfType<VornSkin>()
        .Where(skin => (isFirstPlayer ? skin.PlayerLevelUnlock : skin.EnemyLevelUnlock) <= level));

    public void GetDefaultSkins(List<Skin> skins) => skins.AddRange(DefaultSkins());

    /// <summary>The default skin of one kind.</summary>
    public T? GetDefault<T>() where T : Skin => DefaultSkins().OfType<T>().FirstOrDefault();

    /// <exception cref="KeyNotFoundException">No skin has that id.</exception>
    public Skin GetSkinById(string id) => _skinsDict[id];

    public Skin? FindSkinById(string id) => _skinsDict.GetValueOrDefault(id);

    public void GetCurrent(List<Skin> skins) => skins.AddRange(_currentSkins.Values);

    /// <summary>The current skins, one of each kind.</summary>
    public IReadOnlyList<Skin> GetCurrent() => [.. _currentSkins.Values];

    /// <summary>The current skin of one kind.</summary>
    public T? GetCurrent<T>() where T : Skin => _currentSkins.Values.OfType<T>().FirstOrDefault();

    public bool IsSelected(Skin skin) => _currentSkins.GetValueOrDefault(skin.SkinType) == skin;

    public void SelectSkin(Skin skin)
    {
        _currentSkins[skin.SkinType] = skin;
        PrefsExtensions.SetStringArray(CURRENT_SKIN_PREFS, [.. _currentSkins.Values.Select(current => current.Id)]);
        SkinSelected?.Invoke(skin);
    }

    /// <summary>Whether the player does not own some skin that passes the filter.</summary>
    public bool HasLocked(Filter filter) => Find(filter).OfType<VornSkin>().Any(skin => skin.IsLocked);

    public bool IsNewContentAvailable() => _skinsDict.Values.Any(skin => !skin.IsAvailable);

    protected override void OnCreate()
    {
        foreach (var skin in _skinReferences.Select(asset => asset.Copy()))
        {
            skin.LoadInfo();
            (skin as VornSkin)?.LoadVornInfo();
            _skinsDict.Add(skin.Id, skin);
        }

        foreach (var skin in StoredChoice() ?? DefaultSkins())
            SelectSkin(skin);
    }

    private void Construct(GameplayDataController gameplayDataController) => _gameplayDataController = gameplayDataController;

    private IEnumerable<Skin> DefaultSkins() => _skinByDefault.Select(skin => GetSkinById(skin.Id));

    /// <summary>Null unless the stored ids name one known skin for each default.</summary>
    private IEnumerable<Skin>? StoredChoice()
    {
        var ids = PrefsExtensions.GetStringArray(CURRENT_SKIN_PREFS);
        if (ids.Length != _skinByDefault.Count || !ids.All(_skinsDict.ContainsKey))
            return null;

        var stored = Array.ConvertAll(ids, GetSkinById);
        return stored.DistinctBy(skin => skin.SkinType).Count() == stored.Length ? stored : null;
    }

    private bool Passes(Skin skin, Filter filter) =>
        (filter.Availability == Availability.NoMatter || skin.IsAvailable == (filter.Availability == Availability.Available))
        && (filter.Groups?.All(skin.ContainsGroup) ?? true)
        && (!filter.FilterByLevel || skin is not VornSkin priced
            || priced.PlayerLevelUnlock <= _gameplayDataController.AbsoluteLevelNum);
}
