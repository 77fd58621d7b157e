namespace Nerovan.SkinSystem;

/// <summary>A question to the catalogue. The default one lets every skin pass.</summary>
/// <param name="Availability">The state that the available flag must have.</param>
/// <param name="Groups">A skin must be in all of them.</param>
/// <param name="FilterByLevel">Leaves out the skins whose level the player has not reached.</param>
public readonly record struct Filter(
    Availability Availability = Availability.NoMatter, string[]? Groups = null, bool FilterByLevel = false);
