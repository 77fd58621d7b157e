namespace Vorn.Desktop;

/// <summary>The system refused to give the game a window. The message adds the system's reason to the player's words.</summary>
internal sealed class DisplayException(string forPlayer, string? reason = null)
    : Exception(reason is null ? forPlayer : $"{forPlayer} {reason}")
{
    /// <summary>What happened and what to do, in the player's words.</summary>
    public string ForPlayer { get; } = forPlayer;
}
