/// <summary>The permanent upgrades: start garrison, growth rate and offline earnings.</summary>
public enum EUpgradeType
{
    None = 0,
    Start = 11,
    Spawn = 12,
    Offline = 13,
}
