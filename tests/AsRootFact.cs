namespace Vorn.Tests;

/// <summary>A test that needs root, as to make a file immutable, skipped for anyone else and off Linux.</summary>
public sealed class AsRootFactAttribute : FactAttribute
{
    public AsRootFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
            Skip = "Only root can make a file immutable.";
    }
}

/// <inheritdoc cref="AsRootFactAttribute"/>
public sealed class AsRootTheoryAttribute : TheoryAttribute
{
    public AsRootTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
            Skip = "Only root can make a file immutable.";
    }
}
