namespace _vorn.SkinSystem.UI;

/// <summary>The tile of a colour skin.</summary>
public sealed class UIColorStoreElement(TileParts parts) : UIStoreElement(parts)
{
    public override Type SkinType => typeof(ColorSkin);
}
