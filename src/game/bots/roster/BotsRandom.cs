namespace Nerovan.Bots;

/// <summary>The xorshift generator that all bots of a level share. Safe to draw from on any thread.</summary>
public sealed class BotsRandom
{
    private readonly Lock _gate = new();
    private uint _state;

    public BotsRandom(int index)
    {
        var hash = (uint)index + 62;
        hash = hash ^ 61 ^ (hash >> 16);
        hash *= 9;
        hash ^= hash >> 4;
        hash *= 0x27D4EB2D;
        hash ^= hash >> 15;
        _state = Step(hash);
    }

    public int NextInt() => (int)(NextState() ^ 0x80000000);

    /// <summary>A number in [0, max).</summary>
    public int NextInt(int max) => NextInt(0, max);

    /// <summary>A number in [min, max), or min when the two are equal.</summary>
    public int NextInt(int min, int max) => min + (int)(((ulong)NextState() * (uint)(max - min)) >> 32);

    /// <inheritdoc cref="NextInt(int, int)"/>
    public int NextInt(IntRange range) => NextInt(range.Min, range.Max);

    /// <summary>A number in [0, 1).</summary>
    public float NextFloat() => BitConverter.UInt32BitsToSingle(0x3F800000 | (NextState() >> 9)) - 1;

    public float NextFloat(float max) => NextFloat() * max;

    public float NextFloat(float min, float max) => min + (max - min) * NextFloat();

    public float NextFloat(Vector2 range) => NextFloat(range.X, range.Y);

    private uint NextState()
    {
        lock (_gate)
        {
            var drawn = _state;
            _state = Step(drawn);
            return drawn;
        }
    }

    private static uint Step(uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        return state ^ (state << 5);
    }
}
