namespace Soltrane.SDK;

/// <summary>Lets content choose the configuration for <see cref="AppsFlyerInstaller"/>.</summary>
public sealed class AppsFlyerAssetInstaller : BaseSdkAssetInstaller
{
    [Authored] private readonly AppsFlyerConfig _appsFlyerConfig = null!;

    public override void InstallBindings(Binder binder) => binder.Install(new AppsFlyerInstaller(_appsFlyerConfig));
}
