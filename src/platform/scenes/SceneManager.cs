namespace Vorn.Platform;

/// <summary>Holds the project context and the scenes that are loaded, additively, under it.</summary>
public sealed class SceneManager
{
    private readonly List<Scene> _loaded = [];
    private readonly List<SceneLoad> _loads = [];
    private readonly List<int> _unloads = [];
    private IReadOnlyList<IInstaller> _scenes = [];
    private int? _replacement;

    /// <summary>The project context first, then the scenes in the order they were loaded.</summary>
    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>The scene that lives for the whole run.</summary>
    public Scene Project => _loaded[0];

    public int ActiveBuildIndex { get; set; }

    /// <summary>Builds the project context, then the scene with build index 0.</summary>
    public void Start(IInstaller project, params IReadOnlyList<IInstaller> scenes)
    {
        _scenes = scenes;
        Begin(new Scene(Scene.ProjectIndex, project, parent: null));
        if (scenes.Count > 0)
            Activate(0);
    }

    public SceneLoad Load(int buildIndex)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)buildIndex, (uint)_scenes.Count);
        var load = new SceneLoad(buildIndex);
        _loads.Add(load);
        return load;
    }

    /// <summary>At the end of the frame, replaces every scene but the project context by a fresh one, the active one.</summary>
    public void LoadAlone(int buildIndex)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)buildIndex, (uint)_scenes.Count);
        _replacement = buildIndex;
    }

    /// <summary>Ends a scene at the end of the frame.</summary>
    public void Unload(int buildIndex) => _unloads.Add(buildIndex);

    internal void AdvanceLoads()
    {
        for (var i = 0; i < _loads.Count; i++)
        {
            var load = _loads[i];
            if (load.Progress < SceneLoad.ReadyProgress)
            {
                load.Progress = SceneLoad.ReadyProgress;
            }
            else if (load.AllowActivation)
            {
                _loads.RemoveAt(i--);
                Activate(load.BuildIndex);
                load.Progress = 1;
                load.IsDone = true;
            }
        }
    }

    internal void FinishUnloads()
    {
        for (var i = 0; i < _unloads.Count; i++)
            End(_unloads[i]);
        _unloads.Clear();
        if (_replacement is { } buildIndex)
            ReplaceAll(buildIndex);
    }

    internal void FixedTick() => _loaded.ForEach(static scene => scene.Container.FixedTick());

    internal void Tick() => _loaded.ForEach(static scene => scene.Container.Tick());

    internal void NotifyPause(bool isPaused) => Notify(component => component.OnApplicationPause(isPaused));

    internal void NotifyFocus(bool hasFocus) => Notify(component => component.OnApplicationFocus(hasFocus));

    internal void EndAll()
    {
        while (_loaded.Count > 0)
            End(_loaded[^1].BuildIndex);
    }

    private void ReplaceAll(int buildIndex)
    {
        _replacement = null;
        _loads.Clear();
        while (_loaded.Count > 1)
            End(_loaded[^1].BuildIndex);

        // What the ended scenes had set in motion must not reach the new one.
        FlowEvents.Clear();
        TweenRunner.Current.KillOwnerless();
        Time.Scale = 1;

        ActiveBuildIndex = buildIndex;
        Activate(buildIndex);
    }

    private void Activate(int buildIndex) => Begin(new Scene(buildIndex, _scenes[buildIndex], Project.Container));

    private void Begin(Scene scene)
    {
        _loaded.Add(scene);
        scene.Begin();
    }

    private void End(int buildIndex)
    {
        if (_loaded.Find(scene => scene.BuildIndex == buildIndex) is not { } ending)
            return;

        ending.End();
        Lifecycle.Current.RunRemovals();
        _loaded.Remove(ending);
    }

    private void Notify(Action<SceneComponent> hook)
    {
        foreach (var component in _loaded.SelectMany(scene => scene.Root.GetAllInChildren<SceneComponent>()).ToList())
            Log.Guard(component, hook);
    }
}
