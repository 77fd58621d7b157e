using Nerovan.Bots;

namespace Vorn.Tests;

public sealed class BotsRandomTests
{
    [Fact]
    public void A_seed_gives_its_known_numbers()
    {
        var random = new BotsRandom(7);

        Assert.Equal(2139802918, random.NextInt());
        Assert.Equal(396, random.NextInt(10, 1000));
        Assert.Equal(3.594661, random.NextFloat(2, 4), 1e-5);
    }

    [Fact]
    public void Threads_that_draw_at_once_share_out_the_numbers_of_one_thread()
    {
        const int Threads = 8;
        const int Quota = 5_000;
        var shared = new BotsRandom(7);
        var drawn = new List<int>[Threads];
        var started = 0;
        using var start = new Barrier(Threads);

        // A thread draws until the last one has started, and then its quota: so every thread draws beside all the others.
        var threads = Enumerable.Range(0, Threads).Select(index => new Thread(() =>
        {
            var mine = drawn[index] = new List<int>(4 * Quota);
            start.SignalAndWait();
            Interlocked.Increment(ref started);
            while (Volatile.Read(ref started) < Threads)
                mine.Add(shared.NextInt());
            for (var i = 0; i < Quota; i++)
                mine.Add(shared.NextInt());
        })).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        // NextInt is one to one with the state, so equal numbers are a state drawn twice.
        int[] all = [.. drawn.SelectMany(numbers => numbers)];
        var alone = new BotsRandom(7);
        var expected = Enumerable.Range(0, all.Length).Select(_ => alone.NextInt()).ToArray();
        Array.Sort(all);
        Array.Sort(expected);
        if (!all.AsSpan().SequenceEqual(expected))
            Assert.Fail($"{all.Length} draws gave {all.Distinct().Count()} different numbers.");
    }
}
