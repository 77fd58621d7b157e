/*
 * Fills a grid with pooled tiles for the skins that pass a filter, and forwards their clicks
 * through its own event. Fill only adds tiles, so a caller runs Clear before filling again. Fill
 * returns the current skin's tile without selecting it; the caller passes it to Select, which
 * keeps at most one tile selected.
 */
using Nerovan.Extensions;
using Nerovan.SkinSystem;

namespace _vorn.SkinSystem.UI;

/// <summary>The tiles of one store page, and which of them is selected.</summary>
public sealed class TileShelf(GridLayout content, float fillingDelay = 0.1f)
{
    private readonly float _fillingDelay = fillingDelay;
    private readonly StoreTilePool _pool = new();
    private readonly List<UIStoreElement> _elements = [];
    private readonly GridLayout _content = content;
    private UIStoreElement? _selectedInTab;
    private bool _isFilled;

    public event UIStoreElement.ClickedDelegate? Clicked;

    public GridLayout Content => _content;

    public UIStoreElement? Selected => _selectedInTab;

    public bool IsFilled => _isFilled;

    /// <summary>Makes a tile for every skin that passes, owned ones first, and returns that of the current skin.</summary>
    public UIStoreElement? Fill(SkinCatalogue catalogue, Filter filter, bool withoutEffect)
    {
        var currentSkins = catalogue.GetCurrent();
        // False sorts before true and the sort is stable, so the catalogue's order holds within
        // the owned and within the locked skins.
        foreach (var skin in catalogue.Find(filter).OfType<VornSkin>().OrderBy(skin => skin.IsLocked))
        {
            var element = _pool.Spawn(skin, _content);
            _elements.Add(element);
            // The count already includes this tile: with the default 0.1 the first gets 0.1 and
            // the third 0.3.
            element.Initialize(skin, currentSkins, _elements.Count * _fillingDelay, withoutEffect);
            element.Clicked += OnClicked;
        }

        // Set even when no skin passed, so an empty page also counts as filled.
        _isFilled = true;
        return _elements.Find(element => catalogue.IsSelected(element.Skin));
    }

    public void Clear(bool destroy)
    {
        foreach (var element in _elements)
        {
            // Tiles are reused, and a handler left on one would forward its next clicks twice.
            element.Clicked -= OnClicked;
            _pool.Despawn(element);
        }

        if (destroy)
            _content.DestroyAllChildren();
        _elements.Clear();
        _selectedInTab = null;
        _isFilled = false;
    }

    public void Select(UIStoreElement element)
    {
        _selectedInTab?.Deselect();
        _selectedInTab = element;
        element.Select();
    }

    public void UpdateElementsStates() => _elements.ForEach(element => element.UpdateStatus());

    private void OnClicked(UIStoreElement element, bool select, bool setAsCurrent, bool tryUnlockIfLocked) =>
        Clicked?.Invoke(element, select, setAsCurrent, tryUnlockIfLocked);
}
