/*
 * Carries the facts of one ad step and writes them as named parameters when GetData is called with
 * the event's dictionary.
 */
using Soltrane.Analytics;

namespace Nerovan.Advertisement;

/// <summary>One step of an advertisement. The adapter's name is not sent.</summary>
public sealed class AdAnalyticsEventData(EAdType adType, EAdAction action, string sdk, string placement, bool connection)
    : BaseAnalyticsEventData
{
    public EAdType AdType { get; } = adType;

    public EAdAction Action { get; } = action;

    public string SDK { get; } = sdk;

    public string Placement { get; } = placement;

    public bool Connection { get; } = connection;

    /// <summary>
    /// Assigns through the indexer, so a value already stored under one of these keys is replaced,
    /// where Add would throw.
    /// </summary>
    public override void GetData(Dictionary<string, object?> data)
    {
        data[AnalyticsKeys.AD_TYPE] = AdType.ToParameter();
        data[AnalyticsKeys.PLACEMENT] = Placement;
        // The action is sent under "result", so a started ad is read there and not under a key
        // named after the property.
        data[AnalyticsKeys.RESULT] = Action.ToParameter();
        data[AnalyticsKeys.CONNECTION] = Connection;
    }

    public static class AnalyticsKeys
    {
        public const string AD_TYPE = "ad_type";
        public const string PLACEMENT = "placement";
        public const string RESULT = "result";
        public const string CONNECTION = "connection";
    }
}
