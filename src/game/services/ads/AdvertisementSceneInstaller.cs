/*
 * Creates the mediated and the empty adapter under one scene object and binds the Advertisement
 * service that chooses between them, together with the interstitial request after a battle and two
 * developer tools.
 */
namespace Nerovan.Advertisement;

/// <summary>Puts the advertisement service and its adapters in the scene.</summary>
public sealed class AdvertisementSceneInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        var mediated = new ApplovinAdAdapter(App.Content.Get<AdMediationConfig>());
        var empty = new EmptyAdAdapter();
        binder.Root.Add(new SceneObject("AdAdapters")).With(mediated, empty);
        // Each kind is a dictionary key, so it may be listed only once.
        binder.BindComponent(new Advertisement(
            App.Content.Get<AdvertisementConfig>(),
            new(mediated, Advertisement.AdvType.Applovin),
            new(empty, Advertisement.AdvType.Empty)));
        binder.BindComponent(new InterstitialBlocker(placement: "leave_battle"));
        binder.Bind<AdvertisementDevTool>();
        binder.Bind<ApplovinAdAdapterDevTool>();
    }
}
