/// <summary>The groups among the owners.</summary>
public static class PlayerTypes
{
    public static IReadOnlyList<PlayerType> All { get; } = Enum.GetValues<PlayerType>();

    /// <summary>The computer opponents, in ascending order.</summary>
    public static IReadOnlyList<PlayerType> Bots { get; } = [.. All.Where(IsBot)];

    public static bool IsBot(this PlayerType owner) => owner >= PlayerType.Second;
}
