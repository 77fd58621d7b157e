namespace Vorn.Platform;

/// <summary>What a start found when no version of the settings read whole.</summary>
/// <param name="KeptAs">Where the versions that were set aside are kept.</param>
/// <param name="IsAnythingRecovered">Whether any value could be read of them, which the game then plays on with.</param>
public sealed record SettingsDamage(IReadOnlyList<string> KeptAs, bool IsAnythingRecovered);
