namespace Soltrane.SDK;

/// <summary>Binds the start-up of the <see cref="IEventAnalytics"/> service.</summary>
public sealed class FirebaseAssetInstaller : BaseSdkAssetInstaller
{
    [Authored] private readonly FirebaseConfig _firebaseConfig = null!;

    public override void InstallBindings(Binder binder) => binder.Bind<FirebaseInitializer>(_firebaseConfig);
}
