namespace Soltrane.Consents;

/// <summary>Binds the consent provider that content chooses.</summary>
public sealed class ConsentAssetInstaller : Asset, IInstaller
{
    [Authored] private readonly BaseConsentAssetInstaller _consentAssetInstaller = null!;

    public void InstallBindings(Binder binder) => _consentAssetInstaller.InstallBindings(binder);
}
