namespace Soltrane.Gameplays.Analytics;

/// <summary>How a battle of either mode ended.</summary>
public interface ILevelResult
{
    /// <summary>"win", "lose", "leave" or "close".</summary>
    string Result { get; }

    /// <summary>In percent.</summary>
    int Progress { get; }

    /// <summary>In seconds.</summary>
    int Duration { get; }

    IReadOnlyList<Spend> Spends { get; }
}
