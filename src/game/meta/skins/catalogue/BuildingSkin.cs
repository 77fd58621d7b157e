namespace _vorn.SkinSystem;

/// <summary>The look of an owner's buildings.</summary>
public sealed class BuildingSkin : VornSkin
{
    [Authored] private readonly Sprite _spawnerSkin = null!;

    public override SkinType SkinType => SkinType.Building;

    public Sprite SpawnerSkin => _spawnerSkin;
}
