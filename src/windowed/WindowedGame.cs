using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Vorn.Windowed;

/// <summary>The built game in a real window, worked by real mouse and key events. Points are in screen units.</summary>
public sealed partial class WindowedGame : IDisposable
{
    /// <summary>Logged when the loading screen has faded from the menu.</summary>
    public const string Started = "Hidden: Loading";

    private readonly Display _display;
    private string? _window;

    /// <summary>Starts the <see cref="Program"/> with an empty log and whatever is saved in the folder.</summary>
    public WindowedGame(Display display, string dataDir)
        // A shell's background job ignores SIGINT, and would hand that down.
        : this(display, dataDir, () => display.Start("env", "--default-signal=INT", Program, "--data-dir", dataDir))
    {
    }

    /// <summary>Starts the game in a way of the caller's, such as under <see cref="Wine"/>, with an empty log.</summary>
    /// <param name="dataDir">The folder that the game is told to keep its data in, as a path of this machine.</param>
    public WindowedGame(Display display, string dataDir, Func<Process> start)
    {
        var logs = Directory.CreateDirectory(Path.Combine(dataDir, "logs"));
        logs.Delete(recursive: true);
        Log = new GameLog(Path.Combine(logs.FullName, "vorn.log"));
        _display = display;
        Process = start();
    }

    /// <summary>The release build, unless the environment variable VORN names another.</summary>
    public static string Program => Path.GetFullPath(
        Environment.GetEnvironmentVariable("VORN") ?? Path.Combine(AppContext.BaseDirectory, "../../Vorn.Desktop/release/Vorn"));

    /// <summary>The published build for Windows, unless the environment variable VORN_WINDOWS names another.</summary>
    public static string WindowsProgram => Path.GetFullPath(Environment.GetEnvironmentVariable("VORN_WINDOWS")
        ?? Path.Combine(AppContext.BaseDirectory, "../../../publish/Vorn.Desktop/release_win-x64/Vorn.exe"));

    public Process Process { get; }

    public GameLog Log { get; }

    private string Window => _window ??= FindWindow();

    /// <summary>Fails with the end of the log if the game ends first or it takes too long.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        var isMet = false;
        Patience.TryUntil(() => Process.HasExited | (isMet = condition()), Patience.Limit.TotalSeconds);
        if (!isMet)
            throw Failure($"Waited in vain for {what}.");
    }

    public void WaitForLog(string message) => WaitUntil(() => Log.Messages.Contains(message), $"'{message}' in the log");

    public void WaitForView(string view) => WaitUntil(() => Log.Views.Contains(view), $"the view '{view}'");

    public void Click(Vector2 point) => Drag([(point, point)]);

    /// <summary>Makes the drags one after another, each about as fast as the game can take it.</summary>
    public void Drag(IEnumerable<(Vector2 From, Vector2 To)> drags)
    {
        var geometry = Geometry.Match(Send($"getwindowgeometry {Window}"));
        var size = new Vector2(Number(geometry.Groups[1]), Number(geometry.Groups[2]));
        var scale = MathF.Min(size.X / Screen.Width, size.Y / Screen.Height);
        Send(string.Join(' ', drags.Select(drag =>
            $"{MoveTo(drag.From)} mousedown 1 sleep 0.03 {MoveTo(drag.To)} mouseup 1 sleep 0.03")));

        string MoveTo(Vector2 point)
        {
            var pixel = size / 2 + (point - Screen.Size / 2) * scale;
            return FormattableString.Invariant($"mousemove --window {Window} {pixel.X:0} {pixel.Y:0}");
        }

        static int Number(Group group) => int.Parse(group.Value, CultureInfo.InvariantCulture);
    }

    public void PressEscape() => Send("key Escape");

    public void Resize(int width, int height) => Send($"windowsize --sync {Window} {width} {height}");

    public void Minimise()
    {
        Send($"windowminimize {Window}");
        WaitForLog("Paused");
    }

    public void Restore()
    {
        Send($"windowactivate {Window}");
        WaitForLog("Resumed");
    }

    /// <summary>Closes the window as its close button would, and leaves the game to end as it will.</summary>
    public void Close() => _display.Run("wmctrl", "-i", "-c", Window);

    /// <summary>Closes the window, or sends the signal, and fails unless the game saves and ends without an error.</summary>
    public void Quit(string? signal = null)
    {
        if (signal is null)
            Close();
        else
            _display.Signal(Process, signal);

        WaitUntil(() => Process.HasExited, "the game to end");
        if (Process.ExitCode != 0 || Log.Errors.Any() || !Log.Messages.Contains("Saved and ended"))
            throw Failure($"The game did not end cleanly: code {Process.ExitCode}. {Log.Errors.FirstOrDefault()}");
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    [GeneratedRegex(@"Geometry: (\d+)x(\d+)")]
    private static partial Regex Geometry { get; }

    private string Send(string commands) => _display.Run("xdotool", commands.Split(' ')).Output;

    private string FindWindow()
    {
        var found = "";
        var search = $"search --all --onlyvisible --pid {Process.Id} --name ^Vorn$";
        WaitUntil(() => long.TryParse(found = Send(search), CultureInfo.InvariantCulture, out _), "the window");
        return found;
    }

    private InvalidOperationException Failure(string message) => new(string.Join(
        '\n', [message, .. Log.Lines.TakeLast(40), Process.HasExited ? Process.StandardError.ReadToEnd() : ""]));
}
