namespace _vorn.PVP;

/// <summary>The competitive mode's xorshift generator. Its seed is fixed, so every run repeats its draws.</summary>
public sealed class PvpRandom
{
    private uint _state = 0x506FC838;

    public int NextInt() => (int)(Next() ^ 0x80000000);

    /// <summary>A number in [0, max).</summary>
    public int NextInt(int max) => NextInt(0, max);

    /// <summary>A number in [min, max).</summary>
    public int NextInt(int min, int max) => min + (int)((ulong)Next() * (uint)(max - min) >> 32);

    public int NextInt(IntRange range) => NextInt(range.Min, range.Max);

    /// <summary>A number in [0, 1).</summary>
    public float NextFloat() => BitConverter.UInt32BitsToSingle(0x3F800000 | Next() >> 9) - 1;

    public float NextFloat(float max) => NextFloat() * max;

    public float NextFloat(float min, float max) => (max - min) * NextFloat() + min;

    public float NextFloat(Vector2 range) => NextFloat(range.X, range.Y);

    private uint Next()
    {
        var value = _state;
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return value;
    }
}
