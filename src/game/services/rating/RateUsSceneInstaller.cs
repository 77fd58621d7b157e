namespace Nerovan.Rate;

/// <summary>Puts the rules of the rate-us prompt in the scene.</summary>
public sealed class RateUsSceneInstaller : IInstaller
{
    public void InstallBindings(Binder binder) => binder.BindComponent(new RateUs(App.Content.Get<RateUsConfig>()));
}
