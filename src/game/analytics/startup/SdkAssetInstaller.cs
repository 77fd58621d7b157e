namespace Soltrane.SDK;

/// <summary>Binds the initializers of the outside services, which start in the order in which they are listed.</summary>
public sealed class SdkAssetInstaller : Asset, IInstaller
{
    [Authored] private readonly BaseSdkAssetInstaller[] _installers = [];

    public void InstallBindings(Binder binder)
    {
        binder.BindComponent(new SDKRoutinesRunner());
        binder.Install(_installers);
    }
}
