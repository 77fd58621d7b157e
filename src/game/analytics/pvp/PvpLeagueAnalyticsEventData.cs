/*
 * Carries the league number as a storable record that adds one parameter, "league", to an event.
 */
using Soltrane.Analytics;

namespace _vorn.PVP.Analytics;

/// <summary>The player's league when a match starts.</summary>
public sealed class PvpLeagueAnalyticsEventData(int league) : BaseAnalyticsEventData, ISerializedAnalyticsEventData
{
    public const string PREFS_KEY = "pvp_level_league";

    /// <summary>
    /// This name is the stored JSON key, so renaming it makes records stored earlier fail to load.
    /// </summary>
    private readonly int _league = league;

    public int League => _league;

    public override void GetData(Dictionary<string, object?> data) => data["league"] = _league;
}
