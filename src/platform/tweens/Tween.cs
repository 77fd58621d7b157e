namespace Vorn.Platform;

public enum LoopType { Restart, Yoyo }

/// <summary>
/// A change over time. It plays from the moment it is made, on game time and with an out-quad ease unless told
/// otherwise, reads its start value when its delay is over, and dies with its owner.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Action? _onUpdate;
    private Action? _onComplete;
    private LoopType _loopType;
    private int _loops = 1;
    private int _currentLoop;
    private float _delay;
    private double _elapsed;
    private bool _hasBegun;
    private bool _isPaused;

    private protected Tween() => TweenRunner.Current.Add(this);

    /// <summary>False once it has completed or was killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The length of one loop in seconds.</summary>
    public float Duration { get; private protected set; }

    internal object? Owner { get; private set; }

    internal bool IsNested { get; set; }

    internal float FullDuration => _delay + Duration * Math.Max(_loops, 1);

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    private bool IsUnscaled { get; set; }

    /// <summary>Reports a number that runs from one value to another.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> set) => To(() => from, set, to, duration);

    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        new ValueTween<float>(get, duration, (start, t) => set(float.Lerp(start, end, t)));

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new ValueTween<Vector2>(get, duration, (start, t) => set(Vector2.Lerp(start, end, t)));

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        new ValueTween<Color>(get, duration, (start, t) => set(Color.Lerp(start, end, t)));

    /// <summary>Calls back after a delay; with no delay, at the next tween update.</summary>
    public static Tween After(float delay, Action callback) => new Sequence().SetDelay(delay).OnComplete(callback);

    public static Sequence Sequence() => new();

    /// <summary>Kills every tween of an owner, leaving its values where they are.</summary>
    public static void KillAll(object owner) => TweenRunner.Current.KillAll(owner);

    /// <summary>Sets the id to kill the tween by. A scene object or component also takes it along when destroyed.</summary>
    public Tween SetOwner(object owner)
    {
        Owner = owner;
        return this;
    }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Repeats the tween, <see cref="Forever"/> if need be. A sequence can only restart.</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        (_loops, _loopType) = (loops, type);
        return this;
    }

    public Tween SetUnscaled(bool isUnscaled = true)
    {
        IsUnscaled = isUnscaled;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        _onUpdate += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    public void Pause() => _isPaused = true;

    public void Resume() => _isPaused = false;

    public void Kill() => IsActive = false;

    internal void Advance(float delta, float unscaledDelta)
    {
        if (Owner is SceneMember { IsDestroyed: true })
            Kill();
        if (!IsActive || IsNested || _isPaused)
            return;

        try
        {
            _elapsed += IsUnscaled ? unscaledDelta : delta;
            if (!Seek(_elapsed))
                return;

            Kill();
            Complete();
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception);
        }
    }

    /// <summary>Moves forward to a time counted from the start of the delay; true when that is the end.</summary>
    internal bool Seek(double time)
    {
        time += 1e-6 - _delay;
        if (time < 0)
            return false;

        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        var isOver = _loops != Forever && time >= Duration * _loops;
        var loop = isOver ? _loops - 1 : Duration > 0 ? (int)(time / Duration) : 0;
        for (; _currentLoop < loop && IsActive; _currentLoop++)
        {
            ApplyInLoop(Duration);
            if (IsActive && _loopType == LoopType.Restart)
                ReturnToStart();
        }

        if (!IsActive)
            return false;

        ApplyInLoop(isOver ? Duration : (float)(time - loop * (double)Duration));
        _onUpdate?.Invoke();
        return isOver && IsActive;
    }

    internal void Complete() => _onComplete?.Invoke();

    /// <summary>Puts back what the tween has changed, so that its sequence can play it again.</summary>
    internal void Rewind()
    {
        _currentLoop = 0;
        if (_hasBegun)
            ReturnToStart();
    }

    private protected virtual void Begin()
    {
    }

    private protected abstract void Apply(float time);

    private protected virtual void ReturnToStart() => Apply(0);

    private void ApplyInLoop(float time) => Apply(_loopType == LoopType.Yoyo && _currentLoop % 2 == 1 ? Duration - time : time);
}
