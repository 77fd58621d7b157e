using _vorn.Currencies;

namespace _vorn.Meta;

/// <summary>Puts what pays between battles in the scene: offline earnings, the reward box and the free hard currency.</summary>
sealed class RewardsInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.BindComponent(new OfflineEarning());
        binder.BindComponent(new Fillbox(App.Content.Get<RewardOffersConfig>().FillboxRule));
        binder.BindComponent(new InitialFillboxChecker());
        binder.Bind<UnclaimedReward>();
        binder.Install(new FreeHardCurrencySceneInstaller(App.Content.Get<FreeHardCurrencyConfig>()));
    }
}
