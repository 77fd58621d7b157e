using _vorn.Skins;

namespace _vorn.SkinSystem;

/// <summary>Puts the catalogue, the owners' skins and the reward generator in the scene, ahead of all that is painted.</summary>
sealed class SkinsInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        var content = App.Content;
        var catalogue = content.Get<SkinCatalogueConfig>();
        binder.BindComponent(new SkinCatalogue(catalogue.Skins, catalogue.Defaults));
        binder.BindComponent(
            new SkinManager(catalogue.NeutralColor, content.Get<PaletteConfig>(), content.Get<SkinsDevConfigs>()));
        binder.BindComponent(new RewardExtractor());
    }
}
