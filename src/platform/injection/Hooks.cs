namespace Vorn.Platform;

/// <summary>Adds services and objects to a scene that is being built.</summary>
public interface IInstaller
{
    void InstallBindings(Binder binder);
}

/// <summary>
/// A service that is initialized once its scene's components are created and enabled, before any of them starts.
/// One that is <see cref="IDisposable"/> is disposed when the scene ends, before the components are destroyed.
/// </summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>A service that is called every frame.</summary>
public interface ITickable
{
    void Tick();
}

/// <summary>A service that is called every fixed step.</summary>
public interface IFixedTickable
{
    void FixedTick();
}
