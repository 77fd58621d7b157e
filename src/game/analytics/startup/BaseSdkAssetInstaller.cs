namespace Soltrane.SDK;

/// <summary>Binds the initializer of one outside service.</summary>
public abstract class BaseSdkAssetInstaller : Asset, IInstaller
{
    public abstract void InstallBindings(Binder binder);
}
