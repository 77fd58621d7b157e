/*
 * Draws frames through OpenGL in an SDL window and shows them by swapping buffers. RequestFormat
 * sets attributes that the window and its context are created with, so it runs first. TryCreate
 * then either hands a context and device over to a new presenter or returns null. Present keeps
 * one render target at the window's pixel size, and Dispose releases target, device and context in
 * that order, leaving the window to its owner.
 */
using SDL;
using static SDL.SDL3;

namespace Vorn.Desktop;

/// <summary>Draws on the graphics card.</summary>
internal sealed unsafe class OpenGlPresenter : IPresenter
{
    private static readonly string[] s_emulatedRenderers =
        ["llvmpipe", "softpipe", "swrast", "software", "GDI Generic", "Basic Render"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly OpenGlDevice _device;
    private RenderTarget? _target;

    private OpenGlPresenter(SDL_Window* window, SDL_GLContextState* context, OpenGlDevice device, string renderer)
    {
        _window = window;
        _context = context;
        _device = device;
        Name = $"OpenGL on {renderer}";
        // The swap interval belongs to the current context, which is the one that TryCreate has
        // just made.
        IsSynchronized = SDL_GL_SetSwapInterval(1);
    }

    /// <summary>False where there is plainly no card, which saves loading an emulator only to turn it down.</summary>
    public static bool IsWorthTrying =>
        !OperatingSystem.IsLinux() || Path.Exists("/dev/dri") || Path.Exists("/dev/nvidiactl") || Path.Exists("/dev/dxg");

    public string Name { get; }

    public bool IsSynchronized { get; }

    /// <summary>Must precede the creation of the window.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, OpenGlDevice.StencilBits);
    }

    /// <summary>Null when OpenGL does not work here. Emulated, it is slower than software and takes twice the memory.</summary>
    public static OpenGlPresenter? TryCreate(SDL_Window* window, bool acceptEmulated)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        var renderer = RendererName();
        var isEmulated = s_emulatedRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        // The name is tested first, so no device is created for an emulator that is refused. The
        // lookup of functions relies on the context being current, as SDL_GL_CreateContext leaves
        // it.
        if ((acceptEmulated || !isEmulated) && OpenGlDevice.TryCreate(name => SDL_GL_GetProcAddress(name)) is { } device)
            return new(window, context, device, renderer);

        // No presenter has taken over the context on this path, so it must be destroyed here.
        SDL_GL_DestroyContext(context);
        return null;
    }

    public void Present(Action<RenderTarget> draw)
    {
        int width, height;
        // Without a usable size the frame is skipped: draw is not called, and no swap waits for
        // the display.
        if (!SDL_GetWindowSizeInPixels(_window, &width, &height) || width == 0 || height == 0)
            return;

        // Going from 800x600 to 1024x768 makes the pairs differ, so the old target is disposed
        // before its successor is made.
        if (_target is null || (_target.Width, _target.Height) != (width, height))
        {
            _target?.Dispose();
            _target = _device.CreateWindowTarget(width, height);
        }
        draw(_target);
        _device.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        _target?.Dispose();
        _device.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    private static string RendererName()
    {
        const uint glRenderer = 0x1F01;
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        // The fallback text contains none of the emulated names, so a card that gives no name
        // counts as real.
        return (getString is null ? null : PtrToStringUTF8(getString(glRenderer))) ?? "an unknown card";
    }
}
