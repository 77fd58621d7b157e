/*
 * Drives a scene load as a routine and reports it as one progress value from 0 to 1. LoadScene
 * starts Load, which holds activation back until the scene is ready and the first waits are over,
 * then activates it, makes it the active scene and runs the second waits. Each stage reports
 * through SetProgress, and Loaded comes last.
 */
namespace _project.Loading;

/// <summary>Loads one scene at a time, with a progress that also covers the waits before and after its activation.</summary>
public sealed class SmoothSceneLoader(ProjectRoutinesRunner routinesRunner)
{
    /// <summary>
    /// The scene's own load and the waits before activation share the first two thirds of the bar,
    /// and the waits after activation fill the last third.
    /// </summary>
    private const float LoadingShare = 2f / 3;

    private readonly IRoutinesRunner _routinesRunner = routinesRunner;
    private readonly SceneManager _scenes = Engine.Current.Scenes;
    private Routine? _sceneLoading;
    private SceneLoad? _async;

    public event Action<float>? ProgressChanged;

    /// <summary>Raised with the scene's build index.</summary>
    public event Action<int>? Loaded;

    public float Progress { get; private set; }

    public void LoadScene(
        int sceneBuildIndex, IReadOnlyList<Wait?>? beforeActivateWaiters, IReadOnlyList<Wait?>? afterActivateWaiters)
    {
        // The field stays set until Load has run its course, so a second request in the meantime
        // is logged and dropped, not queued.
        if (_sceneLoading is not null)
        {
            Log.Error($"[{GetType().FullName}] Other scene already in loading progress");
            return;
        }

        var steps = Load(sceneBuildIndex, beforeActivateWaiters ?? [], afterActivateWaiters ?? []);
        _sceneLoading = _routinesRunner.StartRoutine(steps);
    }

    public void UnloadScene(int sceneBuildIndex) => _scenes.Unload(sceneBuildIndex);

    public void SetActiveScene(int sceneBuildIndex) => _scenes.ActiveBuildIndex = sceneBuildIndex;

    public int GetActiveSceneBuildIndex() => _scenes.ActiveBuildIndex;

    public void SetProgress(float value)
    {
        Progress = Math.Clamp(value, 0, 1);
        ProgressChanged?.Invoke(Progress);
    }

    private IEnumerator<Wait> Load(int sceneBuildIndex, IReadOnlyList<Wait?> before, IReadOnlyList<Wait?> after)
    {
        _async = _scenes.Load(sceneBuildIndex);
        // Set before the first yield, so that the scene cannot activate until the waits before
        // activation are over.
        _async.AllowActivation = false;
        SetProgress(0);
        while (_async.Progress < SceneLoad.ReadyProgress)
        {
            SetProgress(_async.Progress * LoadingShare);
            yield return Wait.Frame;
        }

        yield return Wait.For(RunWaiters(before, Progress, LoadingShare));

        _async.AllowActivation = true;
        while (!_async.IsDone)
        {
            SetProgress(_async.Progress * LoadingShare);
            yield return Wait.Frame;
        }

        SetActiveScene(sceneBuildIndex);
        SetProgress(LoadingShare);
        yield return Wait.For(RunWaiters(after, LoadingShare, 1));

        SetProgress(1);
        // Cleared before the event, so that a handler of Loaded can already start another load.
        _sceneLoading = null;
        Loaded?.Invoke(sceneBuildIndex);
    }

    private IEnumerator<Wait> RunWaiters(IReadOnlyList<Wait?> waiters, float min, float max)
    {
        for (var i = 0; i < waiters.Count; i++)
        {
            if (waiters[i] is { } waiter)
                yield return waiter;
            // A null waiter counts as a step already done. Two waiters after activation give 2/3 +
            // 1/3 * 1/2 = 5/6, then 1.
            SetProgress(min + (max - min) * (i + 1) / waiters.Count);
        }

        yield return Wait.Frame;
    }
}
