using Nerovan.Bots;

namespace _vorn.PVP;

/// <summary>One league.</summary>
public sealed record PvpLeagueConfig
{
    public string Name { get; init; } = "";

    /// <summary>The score that is needed on top of the previous league's threshold.</summary>
    public int ScoresToLeague { get; init; }

    /// <summary>Of the last league only: its width, and that of each imagined league beyond it.</summary>
    public int ScoresToLeaveLeague { get; init; }

    public Sprite? LeagueIcon { get; init; }

    /// <summary>An opponent from this league plays by one of these.</summary>
    public IReadOnlyList<BaseBotPreset> BotPresets { get; init; } = [];
}
