namespace _vorn.Fighters;

/// <summary>Dresses a fighter in its owner's skin.</summary>
public sealed class FighterSkinSetter(SkinManager skinManager)
{
    public void SetSkin(Fighter fighter) => fighter.SkinView.SetSkin(skinManager.GetSkinByPlayer(fighter.Owner));
}
