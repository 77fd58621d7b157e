/*
 * Draws frames in memory and lets SDL copy them to the window. Present asks for the window's
 * surface on every frame and draws on it directly if it has one of two 32-bit formats; otherwise
 * it draws on a staging surface of equal size, and the blit converts the pixels. The render target
 * is kept from frame to frame until the memory beneath it changes.
 */
using SDL;
using static SDL.SDL3;

namespace Vorn.Desktop;

/// <summary>Draws on the processor, straight into the window's pixels where their format allows.</summary>
internal sealed unsafe class SoftwarePresenter(SDL_Window* window) : IPresenter
{
    private SDL_Surface* _staging;
    private RenderTarget? _target;
    /// <summary>
    /// The address and size that _target was made for. SDL may hand out another surface after a
    /// resize, and a target on the old pixels must not be drawn on.
    /// </summary>
    private (nint Pixels, int Width, int Height) _targetMemory;

    public string Name => "software";

    public bool IsSynchronized => false;

    public void Present(Action<RenderTarget> draw)
    {
        // There is none for a moment while the window changes size.
        var screen = SDL_GetWindowSurface(window);
        if (screen is null || screen->w == 0 || screen->h == 0)
            return;

        var isDirect = screen->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        draw(TargetOn(isDirect ? screen : StagingFor(screen)));
        if (!isDirect)
            SDL_BlitSurface(_staging, null, screen, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _target?.Dispose();
        // Only the staging surface is destroyed, since the window's surface belongs to SDL. It is
        // null if every frame was drawn directly, which SDL_DestroySurface accepts.
        SDL_DestroySurface(_staging);
    }

    private SDL_Surface* StagingFor(SDL_Surface* screen)
    {
        if (_staging is null || (_staging->w, _staging->h) != (screen->w, screen->h))
        {
            SDL_DestroySurface(_staging);
            _staging = SDL_CreateSurface(screen->w, screen->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }
        return _staging;
    }

    private RenderTarget TargetOn(SDL_Surface* surface)
    {
        var memory = (surface->pixels, surface->w, surface->h);
        if (_target is null || _targetMemory != memory)
        {
            _target?.Dispose();
            _target = RenderTarget.OnPixels(surface->pixels, surface->w, surface->h, surface->pitch);
            _targetMemory = memory;
        }
        return _target;
    }
}
