using Vorn.Windowed;

namespace Vorn.Tests;

/// <summary>A test of the build for Windows, skipped where Wine is not installed.</summary>
public sealed class WineFactAttribute : FactAttribute
{
    public WineFactAttribute()
    {
        if (!Wine.IsInstalled)
            Skip = "Wine is not installed; .ci/install-window-tools installs it.";
    }
}
