using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Loader;

namespace Vorn.Platform;

/// <summary>
/// On Linux, Skia finds the system's fonts through fontconfig and does not load without it. Where it is missing, a build
/// of Skia that needs nothing takes over: only text in scripts beyond the game's own typeface is lost.
/// </summary>
internal static class SkiaFallback
{
    private static string BarePath => Path.Combine(AppContext.BaseDirectory, "libSkiaSharp.Bare.so");

    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "It must precede the first use of Skia in every host.")]
    internal static void Install() => AssemblyLoadContext.Default.ResolvingUnmanagedDll += (_, name) =>
        name == "libSkiaSharp" && NativeLibrary.TryLoad(BarePath, out var bare) ? bare : 0;
}
