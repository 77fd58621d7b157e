using Nerovan.SkinSystem;

namespace _vorn.SkinSystem;

/// <summary>The catalogue in its order, the skins that a new player wears, and the colour of unowned land.</summary>
public sealed class SkinCatalogueConfig : Asset, IValidated
{
    public required Skin[] Skins { get; init; }

    public required Skin[] Defaults { get; init; }

    public required ColorSkin NeutralColor { get; init; }

    public void Validate(ContentCheck check)
    {
        check.Require(Skins.CountBy(skin => skin.Id).All(count => count.Value == 1), nameof(Skins), "an id is used twice");
        check.Require(Defaults.All(Skins.Contains), nameof(Defaults), "must be in the catalogue");
        check.Require(
            Defaults.Select(skin => skin.SkinType).Order().SequenceEqual(Enum.GetValues<SkinType>()),
            nameof(Defaults),
            "must hold one skin of each kind");
    }
}
