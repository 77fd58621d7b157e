namespace _vorn.SkinSystem.UI;

/// <summary>The tile of a fighter skin.</summary>
public sealed class UIFighterStoreElement(TileParts parts) : UIStoreElement(parts)
{
    public override Type SkinType => typeof(FighterSkin);
}
