/// <summary>Binds the assets that the objects of a level ask for.</summary>
public sealed class GameplayAssetBinder(EnviromentConfig enviromentConfig) : IInstaller
{
    public void InstallBindings(Binder binder) => binder.BindInstance(enviromentConfig);
}
