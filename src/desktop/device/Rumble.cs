/*
 * Opens a haptic device at construction and holds it until Dispose; without one, Play and Dispose
 * do nothing.
 */
using SDL;
using static SDL.SDL3;

namespace Vorn.Desktop;

/// <summary>The first device that can rumble, if there is one.</summary>
internal sealed unsafe class Rumble : IDisposable
{
    private readonly SDL_Haptic* _device = Open();

    public void Play(float strength, TimeSpan duration)
    {
        if (_device is not null)
            SDL_PlayHapticRumble(_device, strength, (uint)duration.TotalMilliseconds);
    }

    public void Dispose()
    {
        if (_device is not null)
            SDL_CloseHaptic(_device);
    }

    private static SDL_Haptic* Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_HAPTIC))
            return null;

        using var ids = SDL_GetHaptics();
        // When SDL returns no list, ids?.Count is null, the comparison is false and the loop is
        // skipped.
        for (var i = 0; i < ids?.Count; i++)
        {
            var device = SDL_OpenHaptic(ids[i]);
            if (device is null)
                continue;
            if (SDL_InitHapticRumble(device))
                return device;
            // This device opened but cannot play a simple rumble, so its handle is released before
            // the next one is tried.
            SDL_CloseHaptic(device);
        }
        return null;
    }
}
