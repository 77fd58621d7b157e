namespace Soltrane.Consents;

/// <summary>Binds the provider that asks nobody.</summary>
public sealed class EmptyConsentAssetInstaller : BaseConsentAssetInstaller
{
    public override void InstallBindings(Binder binder) => binder.Bind<EmptyConsentManager>(Config);
}
