/*
 * Builds one Autofac scope per container, nested in the parent's, and drives the services bound in
 * it. Construction runs the installer, which only records service types and sub-installers;
 * CreateServices then resolves them and fills the lists that Initialize, Tick, FixedTick and
 * Dispose walk, so it has to come before those. Each of these calls also passes down the tree of
 * sub-containers.
 */
using Autofac;

namespace Vorn.Platform;

/// <summary>Owns the services of one scene and calls their hooks, in the order of binding.</summary>
public sealed class Container
{
    private readonly ILifetimeScope _scope;
    private readonly List<Type> _serviceTypes = [];
    private readonly List<Action<Binder>> _subInstallers = [];
    private readonly List<Container> _subContainers;
    private readonly List<object> _services = [];
    private readonly List<ITickable> _tickables = [];
    private readonly List<IFixedTickable> _fixedTickables = [];

    internal Container(Action<Binder> install, SceneObject root, Container? parent)
    {
        _scope = parent is null ? BuildRoot() : parent._scope.BeginLifetimeScope(Configure);
        // Has to follow the scope: Configure fills _subInstallers while the scope is being built,
        // and each child opens its own scope inside this one.
        _subContainers = _subInstallers.ConvertAll(installer => new Container(installer, root, this));

        ILifetimeScope BuildRoot()
        {
            var builder = new ContainerBuilder();
            Configure(builder);
            return builder.Build();
        }

        void Configure(ContainerBuilder builder)
        {
            // Registered in each scope, so a service that asks for a Container gets the one it is
            // resolved from, not the parent's.
            builder.RegisterInstance(this).ExternallyOwned();
            var binder = new Binder(builder, root);
            install(binder);
            _serviceTypes.AddRange(binder.Services.Distinct());
            _subInstallers.AddRange(binder.SubContainers);
        }
    }

    public T Resolve<T>() where T : class => _scope.Resolve<T>();

    public T? TryResolve<T>() where T : class => _scope.ResolveOptional<T>();

    public T? TryResolve<T>(string id) where T : class => _scope.ResolveOptionalKeyed<T>(id);

    /// <summary>
    /// Calls the target's <c>Construct</c> methods, those of base classes first. Scenes do this for components.
    /// </summary>
    public void Inject(object target) => Injector.Inject(target, _scope);

    internal void CreateServices()
    {
        // Two bound types can resolve to one object. Comparing by reference keeps its first place
        // only, so its hooks run once, while distinct objects that are merely equal both stay.
        _services.AddRange(_serviceTypes.Select(_scope.Resolve).Distinct(ReferenceEqualityComparer.Instance).Cast<object>());
        _tickables.AddRange(_services.OfType<ITickable>());
        _fixedTickables.AddRange(_services.OfType<IFixedTickable>());
        _subContainers.ForEach(container => container.CreateServices());
    }

    internal void Initialize()
    {
        foreach (var service in _services.OfType<IInitializable>())
            Log.Guard(service.Initialize);
        _subContainers.ForEach(container => container.Initialize());
    }

    internal void Tick()
    {
        _tickables.ForEach(static service => Log.Guard(service, static tickable => tickable.Tick()));
        _subContainers.ForEach(static container => container.Tick());
    }

    internal void FixedTick()
    {
        _fixedTickables.ForEach(static service => Log.Guard(service, static tickable => tickable.FixedTick()));
        _subContainers.ForEach(static container => container.FixedTick());
    }

    internal void Dispose()
    {
        // Children end first, since their services may hold services of this scope. Within a
        // container, later services are disposed before earlier ones, and the scope goes last.
        _subContainers.ForEach(container => container.Dispose());
        foreach (var service in _services.OfType<IDisposable>().Reverse())
            Log.Guard(service.Dispose);
        _scope.Dispose();
    }
}
