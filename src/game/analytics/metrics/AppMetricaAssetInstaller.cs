namespace Soltrane.SDK;

/// <summary>Lets content choose the configuration for <see cref="AppMetricaInstaller"/>.</summary>
public sealed class AppMetricaAssetInstaller : BaseSdkAssetInstaller
{
    [Authored] private readonly AppMetricaConfig _appMetricaConfig = null!;

    public override void InstallBindings(Binder binder) => binder.Install(new AppMetricaInstaller(_appMetricaConfig));
}
