/*
 * Waits for AppsFlyerInitializer to report success, then starts the revenue connector and turns
 * its debug mode off. Initialize must run before that event is raised, since only the event sets
 * off the launch.
 */
namespace Soltrane.SDK;

/// <summary>Starts the revenue connector once the <see cref="IAttribution"/> service has started.</summary>
public sealed class AppsFlyerAdRevenueInitializer(AppsFlyerInitializer initializer, IAttribution service)
    : IInitializable, IDisposable
{
    public void Initialize() => initializer.Initialized += OnInitialized;

    public void Dispose() => initializer.Initialized -= OnInitialized;

    private void OnInitialized(bool isSuccess)
    {
        if (isSuccess)
            ServiceCall.Try(
                () => LaunchAdRevenue(false), message => $"AppsflyerAdRevenueInitializer->LaunchAdRevenue: [{message}]");
    }

    private void LaunchAdRevenue(bool isDebug)
    {
        service.StartAdRevenue();
        service.SetAdRevenueDebug(isDebug);
    }
}
