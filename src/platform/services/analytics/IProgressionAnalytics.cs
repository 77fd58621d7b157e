using Amounts = System.Collections.Generic.IReadOnlyDictionary<string, long>;

namespace Vorn.Platform;

public enum AccrualType { Earned, Bought }

public enum TrackingAvailability { Unknown, Enable, Disable }

public readonly record struct ProgressionConfiguration(LogLevel LogLevel, TrackingAvailability TrackingAvailability);

/// <summary>Hears of the test groups that the progression service assigns.</summary>
public interface IAbTestListener
{
    void OnReceived(IReadOnlyDictionary<string, string> values);
}

/// <summary>The analytics service that follows levels and the economy, besides named events. It buffers its reports.</summary>
public interface IProgressionAnalytics
{
    void SetUserProperty(string key, string value);

    /// <param name="appId">Names the game to the service.</param>
    /// <param name="configuration">How the service runs.</param>
    /// <param name="abTests">With a listener, the player takes part in tests.</param>
    /// <param name="completed">Called once the service works; it reports no failure.</param>
    void Initialize(string appId, ProgressionConfiguration configuration, IAbTestListener? abTests, Action completed);

    /// <summary>The parameters are bools, longs, doubles or strings.</summary>
    void CustomEvent(string name, IReadOnlyDictionary<string, object?> parameters);

    void AdImpression(string network, double revenue, string placement, string unit);

    void StartProgression(string name, string source, int difficulty);

    void FinishProgression(string name, bool isSuccessful, int seconds, Amounts? spent, Amounts? earned);

    void GetCurrentLevel(Action<int> callback);

    void LevelUp(int level, Amounts balance);

    void CurrencyAccrual(string currency, int amount, string source, AccrualType type);

    void VirtualCurrencyPayment(string purchaseId, string purchaseType, int amount, int price, string currency);

    void CurrentBalance(Amounts balance);

    void SendBufferedEvents();
}
