using Autofac;

namespace Vorn.Platform;

/// <summary>
/// What an installer fills. Every binding is a single instance, known by its type and its interfaces and created with the
/// scene. A later binding of a type replaces an earlier one, and a nullable parameter is optional.
/// </summary>
public sealed class Binder
{
    private readonly ContainerBuilder _builder;

    internal Binder(ContainerBuilder builder, SceneObject root)
    {
        _builder = builder;
        Root = root;
    }

    /// <summary>The scene's root object. What is added below it comes to life when all installers have run.</summary>
    public SceneObject Root { get; }

    internal List<Type> Services { get; } = [];

    internal List<Action<Binder>> SubContainers { get; } = [];

    public void Install(params ReadOnlySpan<IInstaller> installers)
    {
        foreach (var installer in installers)
            installer.InstallBindings(this);
    }

    /// <summary>Binds a service. Its constructor takes the given arguments by type, and the rest from the container.</summary>
    public void Bind<T>(params object[] arguments) where T : class =>
        Bind(context => (T)Injector.Construct(typeof(T), context, arguments));

    /// <summary>Binds something that exists already. The container calls its hooks like those of any service.</summary>
    public T BindInstance<T>(T instance) where T : class
    {
        Bind(_ => instance);
        return instance;
    }

    /// <summary>Binds an instance under an id, for <see cref="Container.TryResolve{T}(string)"/>.</summary>
    public void BindInstance<T>(T instance, string id) where T : class =>
        _builder.RegisterInstance(instance).Keyed<T>(id).ExternallyOwned();

    /// <summary>Puts a component on a new object of the scene and binds it.</summary>
    public T BindComponent<T>(T component) where T : SceneComponent =>
        BindInstance(Root.Add(new SceneObject(component.GetType().Name)).Add(component));

    /// <summary>Binds the one component of that type that some installer puts in the scene, such as a screen's.</summary>
    public void BindFromScene<T>() where T : SceneMember => Bind(_ => Root.GetAllInChildren<T>().Single());

    /// <summary>Adds a container that sees this one's bindings, keeps its own to itself and ends with it.</summary>
    public void AddSubContainer(Action<Binder> install) => SubContainers.Add(install);

    private void Bind<T>(Func<IComponentContext, T> create) where T : class
    {
        _builder.Register(create).As([typeof(T), .. typeof(T).GetInterfaces()]).SingleInstance().ExternallyOwned();
        Services.Add(typeof(T));
    }
}
