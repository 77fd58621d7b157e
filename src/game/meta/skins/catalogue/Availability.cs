namespace Nerovan.SkinSystem;

/// <summary>What a <see cref="Filter"/> asks of <see cref="Skin.IsAvailable"/>.</summary>
public enum Availability
{
    NoMatter = 0,
    Available = 1,
    NotAvailable = 2,
}
