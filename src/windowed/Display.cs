using System.Diagnostics;

namespace Vorn.Windowed;

/// <summary>An X display with a window manager: a virtual one of its own where that is possible, otherwise the user's.</summary>
public sealed class Display : IDisposable
{
    private readonly Stack<Process> _servers = [];
    private readonly string? _name = Environment.GetEnvironmentVariable("DISPLAY");

    public Display()
    {
        if (!CanBeVirtual)
            return;

        _servers.Push(Start("Xvfb", "-displayfd", "1", "-screen", "0", "1920x1200x24", "-nolisten", "tcp", "-noreset"));
        _name = $":{_servers.Peek().StandardOutput.ReadLine()}";
        _servers.Push(Start("openbox", "--sm-disable"));
        Patience.Until(() => Run("wmctrl", "-m").ExitCode == 0, "the window manager");
    }

    public static bool IsAvailable => IsInstalled("xdotool") && IsInstalled("wmctrl")
        && (CanBeVirtual || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")));

    private static bool CanBeVirtual => IsInstalled("Xvfb") && IsInstalled("openbox");

    /// <summary>Starts a program on this display, with its output captured.</summary>
    public Process Start(string program, params IEnumerable<string> arguments) => Process.Start(
        new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = _name, ["WAYLAND_DISPLAY"] = null },
        })!;

    /// <summary>Runs a program on this display to its end, or kills it when patience runs out.</summary>
    public (int ExitCode, string Output) Run(string program, params IEnumerable<string> arguments)
    {
        using var process = Start(program, arguments);
        if (!process.WaitForExit(Patience.Limit))
            process.Kill();
        var output = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output.Trim());
    }

    /// <summary>Waits until the window manager lists a window of exactly that title.</summary>
    public void WaitForWindow(string title) => Patience.Until(() => HasWindow(title), $"a window '{title}'");

    /// <summary>Waits until the window manager lists no window of exactly that title.</summary>
    public void WaitForNoWindow(string title) => Patience.Until(() => !HasWindow(title), $"the window '{title}' to go");

    /// <summary>Whether the window of exactly that title lies wholly on the screen.</summary>
    public bool IsOnScreen(string title)
    {
        var screen = Numbers(Run("xdotool", "getdisplaygeometry").Output);
        return Run("wmctrl", "-l", "-G").Output.Split('\n')
            .Where(line => line.EndsWith($" {title}", StringComparison.Ordinal))
            .Select(Numbers)
            .Any(window => window is [_, _, var x, var y, var width, var height, ..]
                && x >= 0 && y >= 0 && x + width <= screen[0] && y + height <= screen[1]);

        static int[] Numbers(string text) => [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => int.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : -1)];
    }

    private bool HasWindow(string title) =>
        Run("wmctrl", "-l").Output.Split('\n').Any(line => line.EndsWith($" {title}", StringComparison.Ordinal));

    /// <summary>Closes the window of exactly that title as its close button would.</summary>
    public void CloseWindow(string title) => Run("wmctrl", "-F", "-c", title);

    /// <summary>Presses a key, such as "Return", in the window of exactly that title.</summary>
    public void PressKey(string title, string key)
    {
        // xdotool finds no message box, where the window manager lists it.
        Run("wmctrl", "-F", "-a", title);
        Patience.Until(() => Run("xdotool", "getactivewindow", "getwindowname").Output == title, $"the window '{title}' to take keys");
        Run("xdotool", "key", key);
    }

    /// <summary>Sends a signal, such as "TERM", to a process.</summary>
    public void Signal(Process process, string signal) => Run("sh", "-c", $"kill -s {signal} {process.Id}");

    public void Dispose()
    {
        // A killed X server would leave its socket behind.
        while (_servers.TryPop(out var server))
        {
            Signal(server, "TERM");
            server.WaitForExit();
            server.Dispose();
        }
    }

    private static bool IsInstalled(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, program)));
}
