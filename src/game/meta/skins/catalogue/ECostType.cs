namespace _vorn.SkinSystem;

/// <summary>How a skin is priced, and how anything was paid.</summary>
[Flags]
public enum ECostType
{
    NONE = 0,
    SOFT = 2,
    HARD = 4,

    /// <summary>Taken through an offer.</summary>
    REAL = 8,
    ADS = 16,
}
