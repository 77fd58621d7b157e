namespace Soltrane.SDK;

/// <summary>How the <see cref="IAppEvents"/> service is started.</summary>
public sealed class FacebookConfig : BaseSdkConfig;

/// <summary>Binds the start-up of the <see cref="IAppEvents"/> service.</summary>
public sealed class FacebookAssetInstaller : BaseSdkAssetInstaller
{
    [Authored] private readonly FacebookConfig _facebookConfig = null!;

    public override void InstallBindings(Binder binder) => binder.Bind<FacebookInitializer>(_facebookConfig);
}
