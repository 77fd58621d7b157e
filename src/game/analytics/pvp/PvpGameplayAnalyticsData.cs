using _vorn.Gameplays.Analytics;

namespace _vorn.PVP.Analytics;

/// <summary>The flag of an interrupted competitive match.</summary>
public sealed class PvpGameplayAnalyticsData() : BaseGameplayAnalyticsData("pvp_is_game_started_but_not_completed");
