namespace Vorn.Platform;

/// <summary>The attribution service, with its connector for advertising revenue.</summary>
public interface IAttribution : IStartableService
{
    void StartAdRevenue();

    void SetAdRevenueDebug(bool isDebug);

    void LogAdRevenue(
        string network, string mediation, double revenue, string currency, IReadOnlyDictionary<string, object?> parameters);
}
