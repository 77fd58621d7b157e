/*
 * Carries one answer to the rating prompt into the data of an analytics event.
 */
using Soltrane.Analytics;

namespace Nerovan.Rate.Analytics;

/// <summary>A score, and where the player was asked for it.</summary>
public sealed class RateUsAnalyticsEventData(int score, string placement) : BaseAnalyticsEventData
{
    public int Score { get; } = score;

    public string Placement { get; } = placement;

    public override void GetData(Dictionary<string, object?> data)
    {
        // Assigning by key replaces a value already there, where Add would throw.
        data[AnalyticsKeys.RATE_RESULT] = Score;
        data[AnalyticsKeys.SHOW_REASON] = Placement;
    }

    /// <summary>
    /// These names go out with the event, so whatever reads the reports depends on them.
    /// </summary>
    public static class AnalyticsKeys
    {
        public const string RATE_RESULT = "rate_result";
        public const string SHOW_REASON = "show_reason";
    }
}
