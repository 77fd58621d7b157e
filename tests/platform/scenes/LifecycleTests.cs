/*
 * Checks the order and number of lifecycle hooks as objects are added, hidden, destroyed, pooled
 * or faulty. Each Probe writes its name and the hook into the shared list, and a test clears that
 * list once the setup is over, so that it compares just the calls it is about. The last test needs
 * no game and checks the arithmetic of nested transforms.
 */
namespace Vorn.Tests;

public sealed class LifecycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_tree_is_created_as_a_whole_before_it_is_enabled_and_hidden_parts_still_start()
    {
        using var game = TestGame.Bare();

        // The tree is put together before it joins the root. The hidden part is created and
        // started with the rest but gets neither enable nor update.
        game.Root.Add(new SceneObject().With(new Probe("a", _calls), new SceneObject().Inactive().With(new Probe("b", _calls))));
        game.Step();

        Assert.Equal(["a create", "b create", "a enable", "a start", "b start", "a update"], _calls);
    }

    [Fact]
    public void A_destroyed_object_stops_at_once_and_is_removed_at_the_end_of_the_frame()
    {
        using var game = TestGame.Bare();
        var parent = game.Root.Add(new SceneObject());
        parent.Add(new SceneObject()).Add(new Probe("a", _calls));
        game.Step();
        _calls.Clear();

        parent.Destroy();
        // Destroying twice must not run the hooks twice.
        parent.Destroy();
        // Already gone from searches, before any step has run.
        Assert.Empty(game.All<Probe>());
        game.Step(2);

        Assert.Equal(["a disable", "a destroy"], _calls);
        Assert.DoesNotContain(parent, game.Root.Children);
    }

    [Fact]
    public void A_component_that_throws_does_not_cost_the_others_their_frame()
    {
        using var game = TestGame.Bare();
        game.ExpectError("broken");
        // Added ahead of the second probe, whose update must still come in the same frame.
        game.Root.Add(new Probe("a", _calls) { Updated = () => throw new InvalidOperationException("broken") });
        game.Root.Add(new Probe("b", _calls));

        game.Step();

        Assert.Contains("b update", _calls);
    }

    [Fact]
    public void A_pooled_object_is_started_once_and_updated_once_a_frame_however_often_it_is_reused()
    {
        using var game = TestGame.Bare();
        var pool = new ObjectPool<Probe>(() => new SceneObject().Add(new Probe("a", _calls)));
        var first = pool.Spawn(game.Root);
        game.Step();
        _calls.Clear();

        pool.Despawn(first);
        // A second despawn must not store the probe twice, or the two spawns below would hand out
        // the same object.
        pool.Despawn(first);
        Assert.Same(first, pool.Spawn(game.Root));
        game.Step();

        // Reuse brings enable and update, but no second create or start.
        Assert.Equal(["a disable", "a enable", "a update"], _calls);
        Assert.NotSame(first, pool.Spawn(game.Root));
    }

    [Fact]
    public void World_positions_follow_the_parents_rotation_and_scale()
    {
        var parent = new SceneObject { LocalPosition = new(10, 0), LocalRotation = 90, LocalScale = new(2) };
        var child = parent.Add(new SceneObject { LocalPosition = new(1, 0) });

        // (1, 0) doubled is (2, 0), turned by 90 degrees (0, 2), and moved by the parent (10, 2).
        Assert.Equal(0, Vector2.Distance(new(10, 2), child.Position), 4);
        child.Position = new(4, 0);
        // The way back: (4, 0) lies at (-6, 0) from the parent, turned back that is (0, 6), and
        // halved (0, 3).
        Assert.Equal(0, Vector2.Distance(new(0, 3), child.LocalPosition), 4);
    }

    private sealed class Probe(string name, List<string> calls) : SceneComponent
    {
        public Action? Updated { get; init; }

        protected internal override void OnUpdate()
        {
            // Noted before the callback runs, so an update that throws is in the list as well.
            calls.Add($"{name} update");
            Updated?.Invoke();
        }

        protected override void OnCreate() => calls.Add($"{name} create");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
