namespace Vorn.Platform;

/// <summary>Something that can be added to a scene object: a child object or a component.</summary>
public abstract class SceneMember
{
    /// <summary>True from the call of <see cref="Destroy"/> on, also for everything below a destroyed object.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Disables it at once and removes it at the end of the frame.</summary>
    public abstract void Destroy();

    internal abstract void AttachTo(SceneObject owner);

    internal abstract void FinishRemoval();
}
