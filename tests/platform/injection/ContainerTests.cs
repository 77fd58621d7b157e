/*
 * Checks how the container wires services and components and when it calls their hooks. Component
 * asks for a Service through Construct, and Service asks for a Component through its constructor,
 * so the two form a circle. Service writes each hook into a list handed in by the test, and the
 * tests compare that list.
 */
namespace Vorn.Tests;

public sealed class ContainerTests
{
    [Fact]
    public void Services_and_components_find_each_other_and_get_their_hooks()
    {
        List<string> calls = [];
        // The block disposes the game before the calls are compared, so that "dispose" is among
        // them.
        using (var game = TestGame.Bare(binder =>
        {
            binder.Bind<Service>(calls);
            binder.BindComponent(new Component());
        }))
        {
            Assert.Same(game.Get<Service>(), game.Get<Component>().Service);
            Assert.Same(game.Get<Component>(), game.Get<Service>().Component);
            // Nobody binds a Uri; a nullable parameter then gets null instead of an error.
            Assert.Null(game.Get<Component>().Optional);
            game.Step(2);
        }

        // Two frames give two ticks but a single fixed tick, which falls between them.
        Assert.Equal(["initialize", "tick", "fixed tick", "tick", "dispose"], calls);
    }

    [Fact]
    public void A_sub_container_runs_its_services_but_keeps_them_to_itself()
    {
        List<string> calls = [];
        using var game = TestGame.Bare(binder => binder.AddSubContainer(inner =>
        {
            inner.BindInstance(new Component());
            inner.Bind<Service>(calls);
        }));

        Assert.Equal(["initialize"], calls);
        // The root resolves from the outer container, which must not see the inner Service.
        var error = Assert.Throws<InvalidOperationException>(() => game.Root.Add(new Component()));
        Assert.Equal("Component needs a Service, and none is bound.", error.Message);
    }

    private sealed class Component : SceneComponent
    {
        public Service? Service { get; private set; }

        public Uri? Optional { get; private set; }

        public void Construct(Service service, Uri? optional) => (Service, Optional) = (service, optional);
    }

    /// <summary>
    /// The circle can be closed because the Component instance already exists when this is
    /// constructed; the list comes from the arguments of Bind.
    /// </summary>
    private sealed class Service(Component component, List<string> calls) : IInitializable, ITickable, IFixedTickable, IDisposable
    {
        public Component Component => component;

        public void Initialize() => calls.Add("initialize");

        public void Tick() => calls.Add("tick");

        public void FixedTick() => calls.Add("fixed tick");

        public void Dispose() => calls.Add("dispose");
    }
}
