namespace Nerovan.Extensions;

/// <summary>Pure arithmetic, safe to call from worker tasks.</summary>
public static class MathExtensions
{
    private const float SmallestNormalFloat = 1.1754944e-38f;

    /// <summary>Maps a value from one range to another, without clamping.</summary>
    public static float Remap(this float value, float fromMin, float fromMax, float toMin, float toMax) =>
        (value - fromMin) * (toMax - toMin) / (fromMax - fromMin) + toMin;

    /// <summary>Equal but for the rounding of floats.</summary>
    public static bool IsAboutEqual(this float a, float b) =>
        Math.Abs(a - b) < Math.Max(0.000001f * Math.Max(Math.Abs(a), Math.Abs(b)), 8 * float.Epsilon);

    /// <summary>The unit vector toward another point, or zero when the two are the same.</summary>
    public static Vector2 DirectionTo(this Vector2 from, Vector2 to) =>
        Vector2.DistanceSquared(from, to) > SmallestNormalFloat ? Vector2.Normalize(to - from) : Vector2.Zero;

    /// <summary>
    /// Appends every subset of <paramref name="k"/> elements, in the rising order of their bit masks with the first element as
    /// the highest bit: a, b, c in pairs gives [b, c], [a, c], [a, b]. The bots break ties by this order.
    /// </summary>
    public static void GetAllCombinationsUsingBits(List<int[]> result, IReadOnlyList<int> list, int k)
    {
        var count = list.Count;
        if (k <= 0 || k > count)
            return;

        // The mask is held as the rising positions of its set bits, so it has no width limit. The last entry is a stop.
        var bits = k < 64 ? stackalloc int[k + 1] : new int[k + 1];
        for (var i = 0; i < k; i++)
            bits[i] = i;
        bits[k] = count;

        while (true)
        {
            var subset = new int[k];
            for (var i = 0; i < k; i++)
                subset[i] = list[count - 1 - bits[k - 1 - i]];
            result.Add(subset);

            // The next mask: the lowest bit with room above it moves up, and those below it drop to the bottom.
            var lowest = 0;
            for (; lowest < k && bits[lowest] + 1 == bits[lowest + 1]; lowest++)
                bits[lowest] = lowest;
            if (lowest == k)
                return;
            bits[lowest]++;
        }
    }

    public static int numberOfSetBits(int i) => BitOperations.PopCount((uint)i);
}
