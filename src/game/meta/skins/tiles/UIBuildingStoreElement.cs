namespace _vorn.SkinSystem.UI;

/// <summary>The tile of a building skin.</summary>
public sealed class UIBuildingStoreElement(TileParts parts) : UIStoreElement(parts)
{
    public override Type SkinType => typeof(BuildingSkin);
}
