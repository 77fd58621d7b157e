/*
 * Fills the loading scene with a camera and a canvas, then binds the config, loader, launcher and
 * view in a sub-container, so that the launcher is given these very instances.
 */
namespace _project.Loading;

/// <summary>The loading scene: the launcher, in a container of its own with its loader and view.</summary>
public sealed class LoadingSceneInstaller(LoadingConfig config, Func<UISceneLoadingView> viewTemplate, string viewsParentGroup)
    : IInstaller
{
    private readonly LoadingConfig _config = config;
    private readonly Func<UISceneLoadingView> _viewTemplate = viewTemplate;
    private readonly string _viewsParentGroup = viewsParentGroup;

    public void InstallBindings(Binder binder)
    {
        binder.Root.Add(new Camera { BackgroundColor = Theme.Sea });
        var views = binder.Root.Add(new Canvas(Layers.Loading).Named(_viewsParentGroup));
        binder.AddSubContainer(launcher =>
        {
            launcher.BindInstance(_config);
            launcher.Bind<SmoothSceneLoader>();
            launcher.Bind<LoadingScreenLauncher>();
            // The template runs once for each install. The view it builds is both bound for the
            // launcher and placed under the canvas.
            views.Add(launcher.BindInstance(_viewTemplate()).Object);
        });
    }
}
