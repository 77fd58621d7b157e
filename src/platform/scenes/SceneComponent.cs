namespace Vorn.Platform;

/// <summary>
/// A behaviour on a scene object. Its life: <c>Construct</c> (services, by the container), <see cref="OnCreate"/>,
/// <see cref="OnEnable"/> while its object is active, and <see cref="OnStart"/> before its first frame. Creation and
/// start happen exactly once, also on an inactive object such as a hidden screen.
/// </summary>
public abstract class SceneComponent : SceneMember
{
    private SceneObject? _object;
    private List<Routine>? _routines;
    private bool _isInjected;
    private bool _isCreated;

    public SceneObject Object => _object ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshEnabled();
        }
    } = true;

    public bool IsActiveAndEnabled { get; private set; }

    internal bool HasStarted { get; private set; }

    internal bool IsInUpdateList { get; set; }

    internal bool IsInFixedUpdateList { get; set; }

    /// <summary>Runs a routine up to its first wait. It ends early when the component is disabled or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed)
        {
            routine.Stop();
            return routine;
        }

        (_routines ??= []).RemoveAll(static earlier => !earlier.IsRunning);
        _routines.Add(routine);
        RoutineScheduler.Current.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    public override void Destroy()
    {
        if (IsDestroyed)
            return;

        MarkDestroyed();
        RefreshEnabled();
        Lifecycle.Current.QueueRemoval(this);
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected internal virtual void OnFixedUpdate()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    /// <summary>Called on every component, active or not, when the application is paused or resumed.</summary>
    protected internal virtual void OnApplicationPause(bool isPaused)
    {
    }

    protected internal virtual void OnApplicationFocus(bool hasFocus)
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal override void AttachTo(SceneObject owner)
    {
        if (_object is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on '{_object.Name}'.");

        _object = owner;
        owner.Components.Add(this);
        if (owner.Scene is not { } scene)
            return;

        Inject(scene.Container);
        Create();
        RefreshEnabled();
    }

    internal void Inject(Container container)
    {
        if (_isInjected)
            return;

        _isInjected = true;
        container.Inject(this);
    }

    internal void Create()
    {
        if (_isCreated || IsDestroyed)
            return;

        _isCreated = true;
        Lifecycle.Current.QueueStart(this);
        Log.Guard(this, static component => component.OnCreate());
    }

    internal void Start()
    {
        if (IsDestroyed)
            return;

        HasStarted = true;
        Log.Guard(this, static component => component.OnStart());
    }

    internal void RefreshEnabled()
    {
        var isOn = _isCreated && Enabled && !IsDestroyed && Object.IsActive;
        if (isOn == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = isOn;
        if (isOn)
        {
            Lifecycle.Current.Track(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            StopAllRoutines();
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        StopAllRoutines();
    }

    internal override void FinishRemoval()
    {
        if (_isCreated)
        {
            _isCreated = false;
            Log.Guard(this, static component => component.OnDestroy());
        }

        _object?.Components.Remove(this);
    }
}
