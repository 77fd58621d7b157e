/*
 * Answers the game's questions about the computer through SDL, .NET and one Windows call. The
 * locale and the double-click interval are read once, at construction, while the network is asked
 * about at each read. Vibration goes to a Rumble that this object owns and closes in Dispose.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Vorn.Desktop;

/// <summary>The player's computer. It lives inside the lifetime of the <see cref="GameWindow"/>.</summary>
internal sealed unsafe partial class DesktopDevice : IDevice, IDisposable
{
    private readonly Rumble _rumble = new();

    public string Locale { get; } = PreferredLocale();

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public bool HasNetwork => NetworkInterface.GetIsNetworkAvailable();

    public TimeSpan DoubleClickInterval { get; } = SystemDoubleClickInterval();

    public void Vibrate() => _rumble.Play(strength: 0.3f, TimeSpan.FromMilliseconds(20));

    public void Browse(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri))
            Log.Warning($"The browser did not open '{page}': {SDL_GetError()}");
    }

    public void Dispose() => _rumble.Dispose();

    /// <summary>The interval that SDL counts double clicks by: the user's hint, else Windows' setting, else the standard.</summary>
    private static TimeSpan SystemDoubleClickInterval()
    {
        // A hint that is missing, not a whole number, or not above zero falls through to the
        // system's setting.
        if (int.TryParse(SDL_GetHint(SDL_HINT_MOUSE_DOUBLE_CLICK_TIME), CultureInfo.InvariantCulture, out var hinted)
            && hinted > 0)
            return TimeSpan.FromMilliseconds(hinted);

        // Spelled with its namespace because the property OperatingSystem hides the type's name
        // here.
        return System.OperatingSystem.IsWindows()
            ? TimeSpan.FromMilliseconds(GetDoubleClickTime())
            : IDevice.StandardDoubleClickInterval;
    }

    [LibraryImport("user32")]
    private static partial uint GetDoubleClickTime();

    private static string PreferredLocale()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return "en-US";

        // Copies the strings out while the list that holds them is still alive. A language "de"
        // gives "de" alone, or "de-AT" with the country "AT".
        var (language, country) = (PtrToStringUTF8(locales[0].language), PtrToStringUTF8(locales[0].country));
        return country is null ? $"{language}" : $"{language}-{country}";
    }
}
