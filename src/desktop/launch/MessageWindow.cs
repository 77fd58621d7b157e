using System.Text;
using SDL;
using static SDL.SDL3;

namespace Vorn.Desktop;

/// <summary>Tells a player who started the game from the desktop, where no terminal shows its messages, why it ends.</summary>
internal sealed unsafe class MessageWindow : IMessageWindow
{
    public const string CannotStart = "Vorn cannot start";

    public const string Crashed = "Vorn has crashed";

    public const string NotSaved = "Vorn has not saved";

    /// <summary>The longest line and the most lines that a window shows, so that it fits on a screen of 1024 × 768.</summary>
    private const int Columns = 90;
    private const int Rows = 20;

    private const string Cut = "...";

    public void Show(string title, string message)
    {
        if (GameWindow.TryStartVideo())
            _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Fit(message), null);
    }

    public bool AsksToRetry(string title, string message, string retry, string leave)
    {
        const int retryId = 1, leaveId = 0;
        if (!GameWindow.TryStartVideo())
            return false;

        fixed (byte* titleText = Text(title), messageText = Text(Fit(message)), retryText = Text(retry), leaveText = Text(leave))
        {
            var buttons = stackalloc SDL_MessageBoxButtonData[]
            {
                new() { flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT, buttonID = leaveId, text = leaveText },
                new() { flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT, buttonID = retryId, text = retryText },
            };
            var data = new SDL_MessageBoxData
            {
                flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING,
                title = titleText,
                message = messageText,
                numbuttons = 2,
                buttons = buttons,
            };
            var chosen = leaveId;
            return SDL_ShowMessageBox(&data, &chosen) && chosen == retryId;
        }

        static byte[] Text(string text) => Encoding.UTF8.GetBytes(text + '\0');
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
