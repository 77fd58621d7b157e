namespace _vorn.SkinSystem;

/// <summary>The look of an owner's fighters.</summary>
public sealed class FighterSkin : VornSkin
{
    [Authored] private readonly Sprite _skin = null!;

    public override SkinType SkinType => SkinType.Fighter;

    /// <summary>Drawn heading right.</summary>
    public Sprite Skin => _skin;
}
