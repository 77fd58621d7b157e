using SkiaSharp;

namespace Vorn.Platform;

/// <summary>Draws through the OpenGL context that the host has made current.</summary>
public sealed class OpenGlDevice : IDisposable
{
    /// <summary>What the host must ask of the window's format.</summary>
    public const int StencilBits = 8;

    private const long CacheBytes = 64 << 20;

    private readonly GRGlInterface _functions;
    private readonly GRContext _context;

    private OpenGlDevice(GRGlInterface functions, GRContext context)
    {
        _functions = functions;
        _context = context;
        _context.SetResourceCacheLimit(CacheBytes);
    }

    /// <summary>Null when the context lacks something that drawing needs.</summary>
    public static OpenGlDevice? TryCreate(Func<string, nint> findFunction)
    {
        // GLX hands out a pointer for any name, and calling one of these would crash.
        var functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
            return new(functions, context);

        functions?.Dispose();
        return null;
    }

    public RenderTarget CreateWindowTarget(int width, int height)
    {
        const SKColorType format = SKColorType.Rgba8888;
        var window = new GRGlFramebufferInfo(fboId: 0, format.ToGlSizedFormat());
        var framebuffer = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, window);
        return new(SKSurface.Create(_context, framebuffer, GRSurfaceOrigin.BottomLeft, format), width, height, framebuffer);
    }

    /// <summary>Sends what was drawn to the card.</summary>
    public void Flush() => _context.Flush();

    public void Dispose()
    {
        _context.Dispose();
        _functions.Dispose();
    }
}
