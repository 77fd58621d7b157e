/*
 * Keeps a running sum and count of advertisements in StoredSettings and logs the sum once the
 * count reaches a threshold. FacebookAnalyticsWrapper calls it after logging each advertisement by
 * itself, and FacebookAnalyticsRemoteConfig can replace the threshold.
 */
namespace Soltrane.Analytics;

/// <summary>
/// Reports the revenue of a number of advertisements, banners aside, as one purchase. The count lasts across runs.
/// </summary>
public static class FacebookAnalyticsCumulativeRevenue
{
    private static readonly RunLocal<int> s_amount = new(() => 30);

    /// <summary>How many advertisements make one report.</summary>
    public static int FacebookEventAdsCumulativeAmount
    {
        get => s_amount.Value;
        set => s_amount.Value = value;
    }

    public static void TrySendCumulativeAdRevenue(IAppEvents service, AdRevenueAnalyticsEventData eventData)
    {
        // Any type that starts with "b" in either case, such as "Banner", leaves both sum and
        // count as they were.
        if (eventData.AdType.StartsWith("b", StringComparison.InvariantCultureIgnoreCase))
            return;

        var sum = StoredSettings.GetFloat(PrefsKeys.facebook_ads_cumulative_revenue) + (float)eventData.Revenue;
        var count = StoredSettings.GetInt(PrefsKeys.facebook_ads_cumulative_amount) + 1;
        // With a threshold of 30, the first 29 advertisements are only stored; the 30th sends the
        // sum of all 30, and both values restart from zero. A threshold of 1 sends every
        // advertisement at once.
        if (count >= FacebookEventAdsCumulativeAmount)
        {
            service.LogAppEvent("fb_mobile_purchase", sum, new Dictionary<string, object?>
            {
                ["fb_content_id"] = eventData.NetworkName,
                ["fb_currency"] = eventData.Currency,
            });
            (sum, count) = (0, 0);
        }

        StoredSettings.SetFloat(PrefsKeys.facebook_ads_cumulative_revenue, sum);
        StoredSettings.SetInt(PrefsKeys.facebook_ads_cumulative_amount, count);
        StoredSettings.Flush();
    }

    public static class PrefsKeys
    {
        public const string facebook_ads_cumulative_revenue = "facebook_ads_cumulative_revenue";
        public const string facebook_ads_cumulative_amount = "facebook_ads_cumulative_amount";
    }
}
