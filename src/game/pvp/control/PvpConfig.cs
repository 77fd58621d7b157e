namespace _vorn.PVP;

/// <summary>When the competitive mode opens.</summary>
public sealed class PvpConfig : Asset
{
    /// <summary>The last absolute level number at which the mode is still locked.</summary>
    public int UnlockedLevel { get; init; }
}
