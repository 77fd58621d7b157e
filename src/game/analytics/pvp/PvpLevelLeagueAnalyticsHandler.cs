/*
 * Wraps the league number, read at the time of the call, in a new record, and always reports
 * success.
 */
namespace _vorn.PVP.Analytics;

/// <summary>Describes the player's league.</summary>
public sealed class PvpLevelLeagueAnalyticsHandler(PvpPlayerLeagueController playerLeague)
{
    public bool TryGetData(out PvpLeagueAnalyticsEventData data)
    {
        data = new(playerLeague.League);
        return true;
    }
}
