using SDL;
using static SDL.SDL3;

namespace Vorn.Desktop;

/// <summary>The game's window, drawn on the graphics card where there is one and in software otherwise.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Vorn";
    private const int LayoutWidth = (int)Screen.Width;
    private const int LayoutHeight = (int)Screen.Height;

    /// <exception cref="DisplayException">There is no display, or it refuses the window.</exception>
    public GameWindow()
    {
        if (!TryStartVideo())
            throw new DisplayException("Vorn needs a display, and none could be opened. Start it on a desktop.");

        var choice = Environment.GetEnvironmentVariable("VORN_RENDERER");
        if (choice == "opengl" || (choice != "software" && OpenGlPresenter.IsWorthTrying))
        {
            OpenGlPresenter.RequestFormat();
            Handle = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (Handle is not null && OpenGlPresenter.TryCreate(Handle, acceptEmulated: choice == "opengl") is { } presenter)
            {
                Presenter = presenter;
                return;
            }
            SDL_DestroyWindow(Handle);
        }

        Handle = Create(0);
        if (Handle is null)
            throw new DisplayException("Vorn could not open its window.", SDL_GetError());
        if (SDL_GetWindowSurface(Handle) is null)
            throw new DisplayException("Vorn cannot draw in its window.", SDL_GetError());
        Presenter = new SoftwarePresenter(Handle);
    }

    public SDL_Window* Handle { get; }

    public IPresenter Presenter { get; }

    /// <summary>Pixels per unit of the pointer's coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is not null && mode->refresh_rate >= 24 ? mode->refresh_rate : 60;
        }
    }

    /// <summary>Shows the window, with its icon.</summary>
    public void Show(Sprite sprite)
    {
        const int size = 128;
        var icon = SDL_CreateSurface(size, size, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        using (var target = RenderTarget.OnPixels(icon->pixels, size, size, icon->pitch))
            target.Fill(sprite);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
        SDL_ShowWindow(Handle);
    }

    /// <summary>Takes the window off the screen, so that a message that follows does not lie over a game that stands still.</summary>
    public void Hide() => SDL_HideWindow(Handle);

    public void Dispose()
    {
        Presenter.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>False where there is no display. Signals are left to the game.</summary>
    public static bool TryStartVideo()
    {
        SDL_SetAppMetadata(Title, App.Version, "vorn");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Tried first, the Wayland client complains on the terminal wherever no Wayland session runs. A driver that the
        // player names in SDL_VIDEO_DRIVER still wins over this.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm");

        // Without a display SDL may also fall back to a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            return false;

        // X11 takes pixels as they are, where SDL would otherwise send them through OpenGL. Other systems may need that.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        return true;
    }

    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var scale = OpeningScale();
        var window = SDL_CreateWindow(Title, (int)(LayoutWidth * scale), (int)(LayoutHeight * scale), flags);
        if (window is not null)
            SDL_SetWindowMinimumSize(window, LayoutWidth / 3, LayoutHeight / 3);
        return window;
    }

    /// <summary>The layout at the display's own scale, or as large as fits with room for the title bar.</summary>
    private static float OpeningScale()
    {
        const float usableShare = 0.92f;
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room)
            ? Math.Min(scale, Math.Min(room.h * usableShare / LayoutHeight, (float)room.w / LayoutWidth))
            : scale;
    }
}
