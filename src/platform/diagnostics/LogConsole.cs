/*
 * Listens to the log from creation to destruction and keeps each message as a finished line of
 * text. Keep fills the queue as messages arrive, and Draw, called by the page, filters and shows
 * it.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Vorn.Platform;

/// <summary>Keeps the latest messages of the log, and shows them on a page with the newest first.</summary>
public sealed partial class LogConsole : SceneComponent
{
    private const int Capacity = 500;
    private const int MostShown = 100;
    private const int LongestMessage = 600;

    /// <summary>
    /// Enumerating a concurrent queue works on a snapshot, so a message logged while Draw runs does
    /// not break its loop.
    /// </summary>
    private readonly ConcurrentQueue<Line> _lines = new();
    private readonly DiagnosticsPage _page;
    private LogLevel _leastLevel;
    private Vector2 _scroll;

    public LogConsole() => _page = new DiagnosticsPage("Console", Draw);

    /// <summary>A path or a line of JSON has no spaces to wrap at, so it may wrap after these.</summary>
    [GeneratedRegex(@"[/\\,>]|\.(?=[A-Z])")]
    private static partial Regex Separator { get; }

    public void Show() => _page.Show();

    protected override void OnCreate()
    {
        Object.Add(_page);
        Log.Written += Keep;
    }

    /// <summary>
    /// Without this the log's event would keep the destroyed console alive and filling.
    /// </summary>
    protected override void OnDestroy() => Log.Written -= Keep;

    private static Color ColorOf(LogLevel level) => level switch
    {
        LogLevel.Log => GuiSkin.Text,
        LogLevel.Warning => GuiSkin.Warning,
        _ => GuiSkin.Error,
    };

    private void Keep(LogEntry entry)
    {
        var message = entry.Exception?.ToString().ReplaceLineEndings("\n") ?? entry.Message;
        // Cut before the wrap points are inserted, so the limit counts only the message's own
        // characters.
        if (message.Length > LongestMessage)
            message = $"{message[..LongestMessage]}…";

        var time = App.Clock.GetLocalNow().ToString("HH:mm:ss", CultureInfo.InvariantCulture);
        // A zero-width space after each separator permits a line break there. In "a/b.Cd" both the
        // slash and the dot get one; the dot in "b.cd" does not.
        _lines.Enqueue(new Line(entry.Level, $"{time}  {Separator.Replace(message, "$0\u200B")}"));
        if (_lines.Count > Capacity)
            _lines.TryDequeue(out _);
    }

    private void Draw()
    {
        // The index of the chosen button is cast to a level, so the buttons must stand in the
        // order of LogLevel's values.
        _leastLevel = (LogLevel)Gui.SelectionGrid((int)_leastLevel, ["All", "Warnings", "Errors"], columns: 3);
        using (Gui.ScrollView(ref _scroll))
        {
            // The filter comes before the limit, so rare errors still show when a hundred newer
            // plain messages follow them.
            foreach (var line in _lines.Where(line => line.Level >= _leastLevel).Reverse().Take(MostShown))
            {
                using var box = Gui.Vertical(Gui.BoxStyle);
                Gui.Label(line.Text, ColorOf(line.Level));
            }
        }

        if (Gui.Button("Clear"))
            _lines.Clear();
    }

    private readonly record struct Line(LogLevel Level, string Text);
}
