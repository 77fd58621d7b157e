/*
 * Compares the physics overlap query with a plain search over all colliders, while they move,
 * switch on and off and differ in size and layer. Positions, query centres and masks are random,
 * so each frame tries new arrangements.
 */
namespace Vorn.Tests;

public sealed class PhysicsTests
{
    [Fact]
    public void Queries_find_what_a_search_of_every_collider_finds_while_colliders_move_come_and_go()
    {
        using var game = TestGame.Bare();
        // One in twenty is large, and the layers are the bits 1, 2 and 4 in turn.
        var colliders = Enumerable.Range(0, 600)
            .Select(i => new CircleCollider(i % 20 == 0 ? 1.5f : 0.1f, layer: 1u << (i % 3)))
            .Select(collider => game.Root.Add(new SceneObject()).Add(collider))
            .ToList();
        List<CircleCollider> found = [];
        var hits = 0;

        // The step comes after the queries, which must therefore see positions and switches
        // changed in the same frame.
        for (var frame = 0; frame < 20; frame++, game.Step())
        {
            // Some lie one width of the grid away, where they share cells with the others.
            foreach (var collider in colliders)
                collider.Object.Position = 5 * GameRandom.InsideUnitCircle + new Vector2(GameRandom.Value < 0.2f ? 25.6f : 0, 0);

            // Zero asks about a single point, while 40 reaches every collider, as none lies
            // further than about 36 from a centre.
            foreach (var radius in new[] { 0, 0.1f, 0.5f, 2, 40 })
            {
                var (center, mask) = (5 * GameRandom.InsideUnitCircle, (uint)GameRandom.Range(1, 8));
                colliders[GameRandom.Range(0, colliders.Count)].Enabled ^= true;

                Physics.Current.OverlapCircle(center, radius, mask, found);

                var expected = colliders.Where(collider => collider.Enabled
                    && (collider.Layer & mask) != 0
                    && Vector2.Distance(collider.Object.Position, center) <= radius + collider.Radius);
                // The query promises no order, so its result is sorted into list order first.
                Assert.Equal(expected, found.OrderBy(colliders.IndexOf));
                hits += found.Count;
            }
        }

        // Keeps the test from passing on empty results alone.
        Assert.NotEqual(0, hits);
    }
}
