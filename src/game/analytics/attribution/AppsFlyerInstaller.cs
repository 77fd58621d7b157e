/*
 * Binds AppsFlyerInitializer with a factory built from the configured template, and with it
 * AppsFlyerAdRevenueInitializer, which listens to that initializer.
 */
namespace Soltrane.SDK;

/// <summary>Binds the start-up of the <see cref="IAttribution"/> service and of its revenue connector.</summary>
public sealed class AppsFlyerInstaller(AppsFlyerConfig config) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        BindAppsFlyer(binder, SetAppsflyerLogsLevel(config.AppsFlyerTemplate));
        binder.Bind<AppsFlyerAdRevenueInitializer>();
    }

    /// <summary>
    /// The with expression changes a copy, so the template held by the configuration keeps its own
    /// setting.
    /// </summary>
    private static ServiceTemplate SetAppsflyerLogsLevel(ServiceTemplate template) => template with { WritesLogs = false };

    private void BindAppsFlyer(Binder binder, ServiceTemplate template) =>
        binder.Bind<AppsFlyerInitializer>(SceneObjectSdkInitializer.Factory<IAttribution>(binder.Root, template), config);
}
