using Nerovan.SkinSystem;

namespace _vorn.SkinSystem.UI;

/// <summary>A square of any size that displays one skin, painted with the player's current ones. It takes no clicks.</summary>
public sealed class SkinShowcase : UIElement
{
    // The sides at which the tiles' pictures are drawn; the showcase scales them to its own.
    private const float TileSide = 108;
    private const float StyleTileSide = 230;

    private readonly StoreTilePool _tiles = new();
    private readonly float _side;
    private UIStoreElement? _tile;

    public SkinShowcase(float side) => Width = Height = _side = side;

    public Skin? Skin => _tile?.Skin;

    /// <summary>Replaces what is displayed. The showcase has to be in a running scene.</summary>
    public UIStoreElement Show(Skin skin, IReadOnlyList<Skin> currentSkins)
    {
        Clear();
        _tile = _tiles.Spawn(skin, this);
        _tile.Initialize(skin, currentSkins);

        var isStyle = skin is StyleSkin;
        var width = isStyle ? StyleTileSide : TileSide;
        _tile.Object.Require<UIElement>().Sized(width, isStyle ? 180 : width).LocalScale = new Vector2(_side / width);
        return _tile;
    }

    public void Clear()
    {
        if (_tile is not null)
            _tiles.Despawn(_tile);
        _tile = null;
    }
}
