using _vorn.IAPs;

namespace Nerovan.Purchases;

/// <summary>Binds the offers, with the given catalogue or else the game's own.</summary>
public sealed class IAPSceneInstaller(ProductCatalog? catalog = null) : IInstaller
{
    public void InstallBindings(Binder binder) => binder.Bind<IAPManager>(catalog ?? App.Content.Get<ProductCatalog>());
}

/// <summary>Binds what counts the taken offers.</summary>
public sealed class IAPRewardsControllerSceneInstaller : IInstaller
{
    public void InstallBindings(Binder binder) => binder.Bind<IapRewardsController>();
}

/// <summary>Binds what grants the payouts.</summary>
public sealed class IAPRewardsSceneInstaller : IInstaller
{
    public void InstallBindings(Binder binder) => binder.Bind<IapRewardsListener>();
}
