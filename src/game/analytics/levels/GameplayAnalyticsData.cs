namespace _vorn.Gameplays.Analytics;

/// <summary>The flag of the main mode.</summary>
public sealed class GameplayAnalyticsData() : BaseGameplayAnalyticsData("is_game_started_but_not_completed");
