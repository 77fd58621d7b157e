/*
 * Checks the random helpers under a fixed seed, set in the constructor after the run scope is
 * created, so each test draws the same sequence every time.
 */
using Nerovan.Extensions;

namespace Vorn.Tests;

public sealed class RandomExtensionsTests : IDisposable
{
    private readonly RunScope _run = new();

    public RandomExtensionsTests() => GameRandom.Seed(1);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Indices_are_drawn_in_proportion_to_their_weights()
    {
        float[] weights = [0, 1, 0, 3];

        var counts = Enumerable.Range(0, 4000).CountBy(_ => weights.IndexByWeight()).ToDictionary();

        Assert.Equal([1, 3], counts.Keys.Order());
        // Weight 1 out of 4 should give about 1000 of 4000 draws.
        Assert.InRange(counts[1], 900, 1100);
        Assert.Equal(0, new float[3].IndexByWeight());
    }

    [Fact]
    public void A_shuffle_is_one_cycle_through_a_copy_and_the_seed_replays_it()
    {
        int[] original = [.. Enumerable.Range(0, 30)];

        var shuffled = original.Shuffle();

        // Following values as indices from 0 must pass through all 30 before repeating, so no
        // element keeps its place.
        HashSet<int> cycle = [];
        for (var at = 0; cycle.Add(at);)
            at = shuffled[at];
        Assert.Equal(original, cycle.Order());

        // The same seed and untouched input must give the same order, for a list as for an array.
        GameRandom.Seed(1);
        Assert.Equal(shuffled, original.ToList().Shuffle());
    }

    [Fact]
    public void Any_element_can_be_drawn_and_an_empty_collection_gives_the_default()
    {
        Assert.Equal([.. "abc"], Enumerable.Range(0, 50).Select(_ => "abc".RandomElement()).Distinct().Order().ToList());
        Assert.Null(Array.Empty<string>().RandomElement());
    }
}
