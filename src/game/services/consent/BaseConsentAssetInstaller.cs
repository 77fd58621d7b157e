namespace Soltrane.Consents;

/// <summary>Binds one kind of consent provider.</summary>
public abstract class BaseConsentAssetInstaller : Asset, IInstaller
{
    [Authored] private readonly ConsentConfig _config = null!;

    protected ConsentConfig Config => _config;

    public abstract void InstallBindings(Binder binder);
}
