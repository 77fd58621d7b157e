using Nerovan.SkinSystem;

namespace _vorn.SkinSystem.UI;

/// <summary>Hands out the right kind of tile for any skin, and reuses those that come back.</summary>
public sealed class StoreTilePool
{
    private readonly Dictionary<Type, ObjectPool<UIStoreElement>> _storeElementTemplates = new()
    {
        [typeof(BuildingSkin)] = new(StoreTiles.Building),
        [typeof(FighterSkin)] = new(StoreTiles.Fighter),
        [typeof(ColorSkin)] = new(StoreTiles.Colour),
        [typeof(StyleSkin)] = new(StoreTiles.Style),
    };

    /// <summary>A tile that is still to be filled.</summary>
    public UIStoreElement Spawn(Skin skin, SceneObject parent) => _storeElementTemplates[skin.GetType()].Spawn(parent);

    public void Despawn(UIStoreElement tile) => _storeElementTemplates[tile.SkinType].Despawn(tile);
}
