namespace Vorn.Tests;

/// <summary>A test on a <see cref="Headless.Soak.SmallDisk"/>, skipped where one cannot be made.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute()
    {
        if (!Headless.Soak.SmallDisk.CanBeMade)
            Skip = "Only root can mount a small disk to fill.";
    }
}

/// <inheritdoc cref="SmallDiskFactAttribute"/>
public sealed class SmallDiskTheoryAttribute : TheoryAttribute
{
    public SmallDiskTheoryAttribute()
    {
        if (!Headless.Soak.SmallDisk.CanBeMade)
            Skip = "Only root can mount a small disk to fill.";
    }
}
