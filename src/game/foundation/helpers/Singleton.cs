namespace Nerovan.Extensions;

/// <summary>A component of which a run has at most one. A subclass's <see cref="OnCreate"/> calls this one first.</summary>
/// <param name="isDontDestroyOnLoad">Moves the object to the project context, where it outlives its scene.</param>
public abstract class Singleton<T>(bool isDontDestroyOnLoad = false) : SceneComponent where T : Singleton<T>
{
    private static readonly RunLocal<T?> s_instance = new(() => null);

    private readonly bool _isDontDestroyOnLoad = isDontDestroyOnLoad;

    public static T? Instance => s_instance.Value is { IsDestroyed: false } instance ? instance : null;

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Log.Error($"[{typeof(T).FullName}] Instance already exist. This one will be destroyed");
            Destroy();
            return;
        }

        s_instance.Value = (T)this;
        if (!_isDontDestroyOnLoad)
            return;

        if (Object.Parent != Object.Scene?.Root)
        {
            Log.Warning(
                $"[{typeof(T)}] This singleton is not in the root and marked as DontDestroyOnLoad. It may cause some troubles.");
        }
        Engine.Current.Scenes.Project.Root.Add(Object);
    }
}
