namespace Soltrane.Analytics;

/// <summary>Reports the economy straight to the <see cref="IProgressionAnalytics"/> service.</summary>
public static class Dev2DevCurrenciesAnalyticsWrapper
{
    private const string Owner = nameof(Dev2DevCurrenciesAnalyticsWrapper);

    public static void TrackCurrencyAccrual(string currencyName, int currencyAmount, string source, AccrualType accrualType) =>
        Dev2DevLogs.Guard(Owner, service => service.CurrencyAccrual(currencyName, currencyAmount, source, accrualType));

    public static void TrackVirtualCurrencyPayment(
        string purchaseId, string purchaseType, int purchaseAmount, int purchasePrice, string purchaseCurrency) =>
        Dev2DevLogs.Guard(Owner, service =>
            service.VirtualCurrencyPayment(purchaseId, purchaseType, purchaseAmount, purchasePrice, purchaseCurrency));

    public static void TrackCurrentBalance(IReadOnlyDictionary<string, long> balance) =>
        Dev2DevLogs.Guard(Owner, service => service.CurrentBalance(balance));
}
