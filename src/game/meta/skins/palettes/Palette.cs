namespace _vorn.SkinSystem;

/// <summary>How one kind of thing is painted.</summary>
/// <param name="Color">Also what is used where a material cannot be: on the island, the bars and the planes.</param>
/// <param name="UseMaterial">Whether fighters and the store's pictures take the material instead.</param>
/// <param name="Material">Needed only when it is used.</param>
public readonly record struct Palette(Color Color, bool UseMaterial = false, Material? Material = null) : IValidated
{
    public void Paint(params ReadOnlySpan<IPaintable> targets)
    {
        foreach (var target in targets)
            (target.Color, target.Material) = (Color, UseMaterial ? Material : null);
    }

    public void Validate(ContentCheck check) =>
        check.Require(!UseMaterial || Material is not null, nameof(Material), "it is used but not set");
}
