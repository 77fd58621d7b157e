using Nerovan.SkinSystem;

namespace _vorn.SkinSystem.UI;

/// <summary>A store of one page that sells nothing: a click on an owned skin puts it on.</summary>
public sealed class UIFakeStore(TileShelf shelf, Filter filter) : SceneComponent
{
    private readonly TileShelf _shelf = shelf;
    private readonly Filter _filter = filter;
    private SkinCatalogue _skinSystem = null!;
    private SkinManager _skinManager = null!;

    protected override void OnCreate() => _shelf.Clicked += (element, _, _, _) => SelectElement(element);

    // Not only once at the start, or skins that were won since then would be missing.
    protected override void OnEnable() => Initialize();

    private void Construct(SkinCatalogue skinSystem, SkinManager skinManager)
    {
        _skinSystem = skinSystem;
        _skinManager = skinManager;
    }

    private void Initialize()
    {
        _shelf.Clear(destroy: true);
        if (_shelf.Fill(_skinSystem, _filter, withoutEffect: true) is { } current)
            _shelf.Select(current);
    }

    private void SelectElement(UIStoreElement element)
    {
        _shelf.Select(element);
        if (!element.Skin.IsLocked)
        {
            _skinSystem.SelectSkin(element.Skin);
            _skinManager.SelectSkins();
        }

        _shelf.UpdateElementsStates();
    }
}
