namespace _vorn.PVP;

/// <summary>Binds the emoticons of a match.</summary>
sealed class PvpEmoticonsInstaller(PvpEmoticonsConfig config) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<PvpEmoticonsController>();
        binder.BindInstance(config);
    }
}
