namespace Nerovan.Extensions;

/// <summary>Random choices from the run's generator, so for the main thread only.</summary>
public static class RandomExtensions
{
    public static bool TryChance(float chance) => GameRandom.Value <= chance;

    /// <summary>An index drawn in proportion to the weights; 0 when there is nothing to draw.</summary>
    public static int IndexByWeight(this float[] weights)
    {
        var total = 0f;
        foreach (var weight in weights)
            total += weight;

        var target = GameRandom.Value * total;
        var sum = 0f;
        for (var i = 0; i < weights.Length; i++)
        {
            sum += weights[i];
            if (sum >= target)
                return i;
        }
        return 0;
    }

    /// <summary>The default value for an empty collection.</summary>
    public static T? RandomElement<T>(this IEnumerable<T> collection)
    {
        var list = collection as IReadOnlyList<T> ?? [.. collection];
        return list.Count == 0 ? default : list[GameRandom.Range(0, list.Count)];
    }

    /// <summary>A copy in which the elements have moved in one random cycle, so that none stays in its place.</summary>
    public static T[] Shuffle<T>(this T[] array) => [.. Shuffle(array.AsEnumerable())];

    /// <summary>
    /// The same for any collection. Call it by its full name: LINQ has a <c>Shuffle</c> too, which ignores the run's seed.
    /// </summary>
    public static List<T> Shuffle<T>(IEnumerable<T> collection)
    {
        List<T> list = [.. collection];
        for (var i = list.Count - 1; i > 0; i--)
        {
            var other = GameRandom.Range(0, i);
            (list[i], list[other]) = (list[other], list[i]);
        }
        return list;
    }

    /// <summary>A shuffled copy, as for an array.</summary>
    public static List<T> Shuffle<T>(this IReadOnlyCollection<T> collection) => Shuffle(collection.AsEnumerable());
}
