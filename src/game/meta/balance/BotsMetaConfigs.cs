namespace Nerovan.Bots;

/// <summary>How the computer opponents' upgrade levels keep up with the player's progress.</summary>
public sealed class BotsMetaConfigs : Asset
{
    [Authored] private readonly float _botUpgrade = 0;
    [Authored] private readonly Vector2 _botRandomOffset = Vector2.Zero;

    /// <summary>Upgrade levels for every level the player has reached.</summary>
    public float BotUpgrade => _botUpgrade;

    /// <summary>The range, from X to Y, of what is added to the upgrade level at random.</summary>
    public Vector2 BotRandomOffset => _botRandomOffset;
}
