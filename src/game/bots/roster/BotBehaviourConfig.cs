namespace Nerovan.Bots;

/// <summary>A bot's tempo, whatever its logic. Both are (min, max) seconds.</summary>
public sealed class BotBehaviourConfig : Asset
{
    [Authored] private readonly Vector2 _startCalculationDelay = Vector2.Zero;
    [Authored] private readonly Vector2 _sendingDelay = Vector2.Zero;

    /// <summary>The pause before the logic first looks at the battle.</summary>
    public Vector2 StartCalculationDelay => _startCalculationDelay;

    /// <summary>The pause after each source of a command has been sent.</summary>
    public Vector2 SendingDelay => _sendingDelay;
}
