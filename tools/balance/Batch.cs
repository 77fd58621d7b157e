using System.Collections.Concurrent;

namespace Vorn.Tools.Balance;

/// <summary>Plays many games side by side, one to a thread. Each has its seed, so the threads change no result.</summary>
/// <param name="size">How many battles a figure should rest on.</param>
sealed class Batch(int size, int threads)
{
    public int Size => size;

    public T[] Play<T>(int count, Func<int, T> playSeed)
    {
        var results = new T[count];
        Parallel.ForEach(
            Partitioner.Create(Enumerable.Range(0, count), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = threads },
            seed => results[seed] = playSeed(seed));
        return results;
    }
}
