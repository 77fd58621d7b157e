using SDL;
using static SDL.SDL3;

namespace Vorn.Desktop;

/// <summary>Tells a player who started the game from the desktop, where no terminal shows its messages, why it ends.</summary>
internal static unsafe class MessageWindow
{
    public const string CannotStart = "Vorn cannot start";

    public const string Crashed = "Vorn has crashed";

    /// <summary>Returns once the player has closed the window, or at once where there is no display to show it on.</summary>
    public static void Show(string title, string message)
    {
        if (GameWindow.TryStartVideo())
            _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
    }
}
