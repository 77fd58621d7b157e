using SDL;
using static SDL.SDL3;

namespace Vorn.Desktop;

/// <summary>Tells a player who started the game from the desktop, where no terminal shows its messages, why it ends.</summary>
internal sealed unsafe class MessageWindow : IMessageWindow
{
    public const string CannotStart = "Vorn cannot start";

    public const string Crashed = "Vorn has crashed";

    /// <summary>The longest line and the most lines that a window shows, so that it fits on a screen of 1024 × 768.</summary>
    private const int Columns = 90;
    private const int Rows = 20;

    private const string Cut = "...";

    public void Show(string title, string message)
    {
        if (GameWindow.TryStartVideo())
            _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Fit(message), null);
    }

    /// <summary>The message wrapped to the window's lines, and cut to as many as it shows; the terminal has all of it.</summary>
    public static string Fit(string message)
    {
        var lines = message.ReplaceLineEndings("\n").Split('\n').SelectMany(Wrap).ToList();
        return string.Join('\n', lines.Count <= Rows ? lines : lines.Take(Rows - 1).Append(Cut));
    }

    /// <summary>Breaks at the last space or after the last separator of a path that fits, and anywhere where none does.</summary>
    private static IEnumerable<string> Wrap(string line)
    {
        while (line.Length > Columns)
        {
            var space = line.LastIndexOf(' ', Columns);
            var afterSeparator = line.LastIndexOfAny(['/', '\\'], Columns - 1) + 1;
            var end = Math.Max(space, afterSeparator) is var found and > 0 ? found : Columns;
            yield return line[..end];
            line = line[(end == space ? end + 1 : end)..];
        }
        yield return line;
    }
}
