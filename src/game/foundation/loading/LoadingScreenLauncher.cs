/*
 * Runs the loading scene from start to end. Initialize shows the view, gathers the conditions to
 * wait for and hands them to the scene loader, whose events then drive the rest: progress goes to
 * the bar, and the end of loading starts the routine that hides the view and unloads this scene.
 * Dispose detaches the same two handlers.
 */
using Nerovan.RemoteConfigs;
using Soltrane.Consents;

namespace _project.Loading;

/// <summary>Shows the loading view, loads the game scene behind it and then unloads the loading scene.</summary>
public sealed class LoadingScreenLauncher(
    UISceneLoadingView view,
    LoadingConfig config,
    SmoothSceneLoader sceneLoader,
    ProjectRoutinesRunner routinesRunner,
    IConsentProvider? consentProvider,
    IRemoteConfigsProvider? remoteConfigsProvider) : IInitializable, IDisposable
{
    private const int LoadingSceneIndex = 0;

    private readonly UISceneLoadingView _view = view;
    private readonly LoadingConfig _config = config;
    private readonly SmoothSceneLoader _sceneLoader = sceneLoader;
    private readonly IRoutinesRunner _routinesRunner = routinesRunner;
    private readonly IConsentProvider? _consentProvider = consentProvider;
    private readonly IRemoteConfigsProvider? _remoteConfigsProvider = remoteConfigsProvider;

    public void Initialize()
    {
        _view.Show();
        _sceneLoader.ProgressChanged += OnProgressChanged;
        _sceneLoader.Loaded += OnLoaded;

        // These hold the loaded scene back from activation. A provider that is absent, need not be
        // waited for or is ready already adds nothing, so the list may stay empty.
        List<Wait?> beforeActivation = [];
        if (_consentProvider is { IsNecessaryToWait: true, HasUserConsentDecision: false })
            beforeActivation.Add(Wait.Until(() => _consentProvider.HasUserConsentDecision));
        if (_remoteConfigsProvider is { IsNecessaryToWait: true, IsReadyToUse: false })
            beforeActivation.Add(Wait.Until(() => _remoteConfigsProvider.IsReadyToUse));

        List<Wait?> afterActivation = [];
        // The loader raises Loaded only after these waits, so this one keeps the view up until the
        // first level is loaded.
        if (_config.IsWaitForGameInit)
            afterActivation.Add(Wait.Until(() => LevelController.IsFirstLoaded));

        _sceneLoader.LoadScene(_config.SceneToLoad, beforeActivation, afterActivation);
    }

    public void Dispose()
    {
        _sceneLoader.ProgressChanged -= OnProgressChanged;
        _sceneLoader.Loaded -= OnLoaded;
    }

    private void OnProgressChanged(float progress) => _view.ChangeProgress(progress, immediately: false);

    private void OnLoaded(int sceneBuildIndex) => _routinesRunner.StartRoutine(HideAndUnload());

    private IEnumerator<Wait> HideAndUnload()
    {
        _view.Hide();
        // The view belongs to the scene about to be unloaded, so the hiding has to finish first.
        yield return Wait.Until(() => _view.IsHidden);
        _sceneLoader.UnloadScene(LoadingSceneIndex);
    }
}
