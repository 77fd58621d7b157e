namespace Vorn.Platform;

public enum DependencyStatus { Available, Unavailable }

/// <summary>The analytics service for named events whose parameters are longs, doubles or strings.</summary>
public interface IEventAnalytics
{
    const string PurchaseEvent = "purchase";
    const string ValueParameter = "value";
    const string CurrencyParameter = "currency";
    const string LocationParameter = "location";
    const string AdPlatformParameter = "ad_platform";
    const string AdSourceParameter = "ad_source";
    const string AdFormatParameter = "ad_format";

    /// <summary>Starts the service, which works once this reports <see cref="DependencyStatus.Available"/>.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void SetSessionTimeout(TimeSpan timeout);

    void LogEvent(string name, KeyValuePair<string, object?>[] parameters);
}
