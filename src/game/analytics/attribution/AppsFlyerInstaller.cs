namespace Soltrane.SDK;

/// <summary>Binds the start-up of the <see cref="IAttribution"/> service and of its revenue connector.</summary>
public sealed class AppsFlyerInstaller(AppsFlyerConfig config) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        BindAppsFlyer(binder, SetAppsflyerLogsLevel(config.AppsFlyerTemplate));
        binder.Bind<AppsFlyerAdRevenueInitializer>();
    }

    private static ServiceTemplate SetAppsflyerLogsLevel(ServiceTemplate template) => template with { WritesLogs = false };

    private void BindAppsFlyer(Binder binder, ServiceTemplate template) =>
        binder.Bind<AppsFlyerInitializer>(SceneObjectSdkInitializer.Factory<IAttribution>(binder.Root, template), config);
}

/// <summary>Lets content choose the configuration for <see cref="AppsFlyerInstaller"/>.</summary>
public sealed class AppsFlyerAssetInstaller : BaseSdkAssetInstaller
{
    [Authored] private readonly AppsFlyerConfig _appsFlyerConfig = null!;

    public override void InstallBindings(Binder binder) => binder.Install(new AppsFlyerInstaller(_appsFlyerConfig));
}
