namespace _vorn.PVP;

/// <summary>The whole numbers from <paramref name="Min"/> up to, but without, <paramref name="Max"/>.</summary>
public readonly record struct IntRange(int Min, int Max) : IValidated
{
    public void Validate(ContentCheck check) => check.Require(Max >= Min, nameof(Max), "must not be below min");
}
