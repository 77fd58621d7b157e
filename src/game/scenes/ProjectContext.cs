/*
 * Installs the bindings that outlast a single scene: diagnostics, the project scene, country
 * lookup, consents, analytics and services. Installers with authored settings are taken from
 * App.Content, the others are created here.
 */
using _project;
using _project.DevTools;
using _vorn.Services;
using Nerovan.DevTools;
using Soltrane.Analytics;
using Soltrane.Consents;
using Soltrane.SDK;

namespace _vorn.Scenes;

/// <summary>Everything that lives for the whole run, the outside services among it.</summary>
sealed class ProjectContext(Action<Binder>? overrides) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Install(new DiagnosticsInstaller(), new iOSLogsCatcherInstaller());
        binder.Install(new ProjectSceneInstaller(App.Content.Get<ProjectConfig>(), new(() => new UIEventSystem())));
        binder.Bind<WebCountryLookup>();
        binder.Install(App.Content.Get<ConsentAssetInstaller>());
        binder.Install(new LocalAnalyticsInstaller());
        binder.Install(App.Content.Get<SdkAssetInstaller>(), App.Content.Get<AnalyticsAssetInstaller>());
        binder.Install(new LocalServicesInstaller());

        // Runs after the installers above, so the caller's changes meet bindings that are already
        // in place. Null leaves those as they are.
        overrides?.Invoke(binder);
    }
}
