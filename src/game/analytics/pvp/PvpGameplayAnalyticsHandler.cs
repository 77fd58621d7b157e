/*
 * Supplies the shared gameplay handler with what is particular to a competitive match: which
 * levels count as its own, which records are stored, and which events go out. BeginLevel and
 * SaveResult store records under the keys that PvpGameplayAnalytics loads again, so each has to
 * run before the send that depends on it.
 */
using _vorn.Analytics;
using _vorn.Gameplays;
using _vorn.Gameplays.Analytics;
using Soltrane.Gameplays.Analytics;
using static Soltrane.Analytics.AnalyticsEventsDataSaver;

namespace _vorn.PVP.Analytics;

/// <summary>Follows the competitive matches, and counts them in the player's profile.</summary>
public sealed class PvpGameplayAnalyticsHandler(
    GameplayController gameplayController,
    GameplayStateController gameplayState,
    LevelController levelController,
    ForcesBalance forcesBalance,
    PvpController pvpController,
    PvpPlayerDataController playerData,
    LevelBotsAnalyticsHandler bots,
    SkinsAnalyticsHandler skins,
    UpgradesAnalyticsHandler upgrades,
    PvpLevelLeagueAnalyticsHandler league)
    : BaseGameplayAnalyticsHandler(
        gameplayController, gameplayState, levelController, forcesBalance, bots, skins, upgrades, new PvpGameplayAnalyticsData())
{
    protected override bool IsOwnLevel => pvpController.IsPvpLevel;

    protected override LevelCommonAnalyticsEventData BeginLevel(string levelName, int levelDiff)
    {
        // Raised before GamesCount is read below, so that the common record counts this match too.
        playerData.IncGamesCount(autoSave: false);
        league.TryGetData(out var leagueData);
        // Neither save here flushes the stored settings. That is left to a later flush, such as
        // the one in SaveResult.
        TrySaveEventData(PvpLeagueAnalyticsEventData.PREFS_KEY, leagueData, save: false);
        TrySaveEventData(PvpLevelAnalyticsEventData.PREFS_KEY, new PvpLevelAnalyticsEventData(levelDiff), save: false);
        return new(AnalyticsKeys.pvp, playerData.GamesCount, levelName, playerData.TryToWinCount);
    }

    /// <summary>
    /// Flushes at once, which also writes out whatever was set earlier without a flush.
    /// </summary>
    protected override void SaveResult(string result, int progress, int duration, int zones, int units) => TrySaveEventData(
        PvpLevelResultAnalyticsEventData.PREFS_KEY,
        new PvpLevelResultAnalyticsEventData(result, progress, duration, zones, units),
        save: true);

    protected override void SendStart() => PvpGameplayAnalytics.SendLevelStartEvent();

    /// <summary>
    /// The event still lists both currencies, each at 0, with a multiplier of 0.
    /// </summary>
    protected override void SendFinishWithoutReward() => PvpGameplayAnalytics.SendLevelFinishEvent(0, 0, 0);

    public static class AnalyticsKeys
    {
        public const string pvp = "pvp";
    }
}
