namespace Soltrane.SDK;

/// <summary>Binds the start-up of the <see cref="IAppEvents"/> service.</summary>
public sealed class FacebookAssetInstaller : BaseSdkAssetInstaller
{
    [Authored] private readonly FacebookConfig _facebookConfig = null!;

    public override void InstallBindings(Binder binder) => binder.Bind<FacebookInitializer>(_facebookConfig);
}
