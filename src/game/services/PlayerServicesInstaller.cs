/*
 * Groups the installers of the player-facing services so that they are installed in one call, and
 * binds nothing itself.
 */
using Nerovan.Advertisement;
using Nerovan.Notifications;
using Nerovan.Purchases;
using Nerovan.Rate;

namespace _vorn.Services;

/// <summary>Advertisements, offers, notifications and the rate-us rules of the game scene.</summary>
sealed class PlayerServicesInstaller : IInstaller
{
    /// <summary>
    /// The notification channels are read from the content here, so the content must be available
    /// by then.
    /// </summary>
    public void InstallBindings(Binder binder) => binder.Install(
        new AdvertisementSceneInstaller(),
        new IAPSceneInstaller(),
        new IAPRewardsControllerSceneInstaller(),
        new IAPRewardsSceneInstaller(),
        new MobileNotificationsSceneInstaller(),
        new NotificationsSceneInstaller(App.Content.Get<NotificationsChannelsConfig>()),
        new RateUsSceneInstaller());
}
