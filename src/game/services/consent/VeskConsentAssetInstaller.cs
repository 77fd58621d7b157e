namespace Soltrane.Consents;

/// <summary>Binds the provider that runs the consent window.</summary>
public sealed class VeskConsentAssetInstaller : BaseConsentAssetInstaller
{
    public override void InstallBindings(Binder binder) => binder.Bind<VeskConsentsManager>(Config);
}
