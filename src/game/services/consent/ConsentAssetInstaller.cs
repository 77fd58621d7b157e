namespace Soltrane.Consents;

/// <summary>Binds the consent provider that content chooses.</summary>
public sealed class ConsentAssetInstaller : Asset, IInstaller
{
    [Authored] private readonly BaseConsentAssetInstaller _consentAssetInstaller = null!;

    public void InstallBindings(Binder binder) => _consentAssetInstaller.InstallBindings(binder);
}

/// <summary>Binds one kind of consent provider.</summary>
public abstract class BaseConsentAssetInstaller : Asset, IInstaller
{
    [Authored] private readonly ConsentConfig _config = null!;

    protected ConsentConfig Config => _config;

    public abstract void InstallBindings(Binder binder);
}

public sealed class EmptyConsentAssetInstaller : BaseConsentAssetInstaller
{
    public override void InstallBindings(Binder binder) => binder.Bind<EmptyConsentManager>(Config);
}

public sealed class VeskConsentAssetInstaller : BaseConsentAssetInstaller
{
    public override void InstallBindings(Binder binder) => binder.Bind<VeskConsentsManager>(Config);
}
