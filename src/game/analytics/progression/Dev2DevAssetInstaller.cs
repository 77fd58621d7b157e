namespace Soltrane.SDK;

/// <summary>Binds the start-up of the <see cref="IProgressionAnalytics"/> service.</summary>
public sealed class Dev2DevAssetInstaller : BaseSdkAssetInstaller
{
    [Authored] private readonly Dev2DevConfig _dev2DevConfig = null!;

    public override void InstallBindings(Binder binder) => binder.Bind<Dev2DevInitializer>(_dev2DevConfig);
}
