using _vorn.SkinSystem;

namespace _vorn.Fighters;

/// <summary>The picture of a fighter.</summary>
public sealed class FighterSkinView(SpriteRenderer renderer)
{
    public Color Color => renderer.Color;

    public void SetSkin(SkinManager.SkinSetting skinSetting)
    {
        skinSetting.ColorPalette.Base.Paint(renderer);
        renderer.Sprite = skinSetting.FighterSkin?.Skin;

        // Pictures point right, and a boat that sails left must not do so upside down.
        renderer.FlipY = Angles.Direction(renderer.LocalRotation).X < 0;
    }
}
