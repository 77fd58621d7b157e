using SDL;
using static SDL.SDL3;

namespace Vorn.Desktop;

/// <summary>Tells a player who started the game from the desktop, where no terminal shows its messages, why it ends.</summary>
internal static unsafe class MessageWindow
{
    public const string CannotStart = "Vorn cannot start";

    public const string Crashed = "Vorn has crashed";

    /// <summary>The longest line and the most lines that a window shows, so that it fits on a screen of 1024 × 768.</summary>
    private const int Columns = 90;
    private const int Rows = 20;

    private const string Cut = "...";

    /// <summary>Returns once the player has closed the window, or at once where there is no display to show it on.</summary>
    public static void Show(string title, string message)
    {
        if (GameWindow.TryStartVideo())
            _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Fit(message), null);
    }

    /// <summary>The message cut to what a window shows; the terminal has all of it.</summary>
    public static string Fit(string message)
    {
        var lines = message.ReplaceLineEndings("\n").Split('\n')
            .Select(line => line.Length <= Columns ? line : line[..(Columns - Cut.Length)] + Cut)
            .ToList();
        return string.Join('\n', lines.Count <= Rows ? lines : lines.Take(Rows - 1).Append(Cut));
    }
}
