/*
 * Describes the revenue of one advertisement as event parameters. Its values are fixed on
 * construction, and GetData copies them under the names in AnalyticsKeys. It does not implement
 * ISerializedAnalyticsEventData, so AnalyticsEventsDataSaver cannot store it, and it has to be
 * sent from memory.
 */
namespace Soltrane.Analytics;

/// <summary>What one advertisement earned, as the mediation service reports it.</summary>
public sealed class AdRevenueAnalyticsEventData(
    string mediator,
    string adUnitIdentifier,
    string networkName,
    string networkPlacement,
    string adType,
    string placement,
    decimal revenue,
    string currency,
    string location) : BaseAnalyticsEventData
{
    public readonly string Mediator = mediator;
    public readonly string AdUnitIdentifier = adUnitIdentifier;
    public readonly string NetworkName = networkName;
    public readonly string NetworkPlacement = networkPlacement;

    /// <summary>"NONE", "INTERSTITIAL", "REWARDED" or "BANNER".</summary>
    public readonly string AdType = adType;
    public readonly string Placement = placement;
    /// <summary>
    /// Decimal keeps small amounts such as 0.0001 exact, where a binary fraction would round them.
    /// </summary>
    public readonly decimal Revenue = revenue;
    public readonly string Currency = currency;

    /// <summary>The user's country.</summary>
    public readonly string Location = location;

    /// <summary>
    /// Each key is set even when its value is an empty string, so the set of parameters is the same
    /// for every advertisement.
    /// </summary>
    public override void GetData(Dictionary<string, object?> data)
    {
        data[AnalyticsKeys.Mediator] = Mediator;
        data[AnalyticsKeys.AdUnitIdentifier] = AdUnitIdentifier;
        // The names differ here: the type is sent as "AdFormat".
        data[AnalyticsKeys.AdFormat] = AdType;
        data[AnalyticsKeys.NetworkName] = NetworkName;
        data[AnalyticsKeys.NetworkPlacement] = NetworkPlacement;
        data[AnalyticsKeys.Placement] = Placement;
        data[AnalyticsKeys.Currency] = Currency;
        // Sent as text with a point in any culture: 0.0125 gives "0.0125", where a culture with
        // decimal commas would give "0,0125".
        data[AnalyticsKeys.Revenue] = Revenue.ToString(CultureInfo.InvariantCulture);
        data[AnalyticsKeys.Location] = Location;
    }

    /// <summary>
    /// These names are what the event carries, so changing a value renames the parameter for
    /// whoever reads the events.
    /// </summary>
    public static class AnalyticsKeys
    {
        public const string Mediator = "Mediator";
        public const string AdUnitIdentifier = "AdUnitIdentifier";
        public const string AdFormat = "AdFormat";
        public const string NetworkName = "NetworkName";
        public const string NetworkPlacement = "NetworkPlacement";
        public const string Placement = "Placement";
        public const string Currency = "Currency";
        public const string Revenue = "Revenue";
        public const string Location = "Location";
    }
}
