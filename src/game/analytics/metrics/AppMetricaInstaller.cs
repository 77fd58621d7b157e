namespace Soltrane.SDK;

/// <summary>Binds the start-up of the <see cref="IMetrics"/> service.</summary>
public sealed class AppMetricaInstaller(AppMetricaConfig config) : IInstaller
{
    public void InstallBindings(Binder binder) => BindAppMetrica(binder, SetAppMetricaLogsLevel(config.AppMetricaTemplate));

    private static ServiceTemplate SetAppMetricaLogsLevel(ServiceTemplate template) => template with { WritesLogs = false };

    private void BindAppMetrica(Binder binder, ServiceTemplate template) =>
        binder.Bind<AppMetricaInitializer>(SceneObjectSdkInitializer.Factory<IMetrics>(binder.Root, template), config);
}
