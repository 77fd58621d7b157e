/// <summary>An animation of an element that a screen starts and stops.</summary>
public abstract class UIElementAnimation : SceneComponent
{
    private bool _isInitialized;

    public bool IsInitialized => _isInitialized;

    public abstract void Run();

    public abstract void Stop();

    public virtual void Initialize() => _isInitialized = true;

    protected override void OnCreate() => Initialize();
}
