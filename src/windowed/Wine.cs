using System.Diagnostics;

namespace Vorn.Windowed;

/// <summary>
/// Runs Windows programs on a display through Wine, in a prefix of its own: made, booted and set to report Windows 10 when
/// this is made, and stopped and deleted with it.
/// </summary>
public sealed class Wine : IDisposable
{
    /// <summary>Where Debian's package puts its programs, off PATH.</summary>
    private const string DebianFolder = "/usr/lib/wine";

    private static readonly Lazy<string?> s_loader = new(FindLoader);

    private readonly Display _display;
    private readonly string _prefix = Directory.CreateTempSubdirectory("vorn-wine-").FullName;

    public Wine(Display display)
    {
        _display = display;
        try
        {
            // Without Mono and Gecko, the first boot would stop to offer their installers.
            Run(["WINEDLLOVERRIDES=mscoree,mshtml="], "wineboot", "-i");
            Run([], "winecfg", "-v", "win10");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public static bool IsInstalled => s_loader.Value is not null;

    /// <summary>The program that starts a Windows program.</summary>
    private static string Loader => s_loader.Value ?? throw new InvalidOperationException("Wine is not installed.");

    private static string Server => new[] { Path.GetDirectoryName(Loader)!, DebianFolder }
        .Select(folder => Path.Combine(folder, "wineserver"))
        .FirstOrDefault(File.Exists) ?? "wineserver";

    /// <summary>WINEDEBUG quiets Wine's notes on what it lacks, so that the output holds the program's own.</summary>
    private string[] Settings => [$"WINEPREFIX={_prefix}", "WINEDEBUG=-all"];

    /// <summary>The path by which a Windows program reaches a file of this machine: Wine shows its root as drive Z.</summary>
    public static string PathOf(string path) => "Z:" + Path.GetFullPath(path).Replace('/', '\\');

    /// <summary>Starts a .NET program for Windows, with its output captured.</summary>
    /// <param name="program">The path of its .exe on this machine.</param>
    public Process Start(string program, params IEnumerable<string> arguments)
    {
        // The runtime's double mapping of code, for write-xor-execute, fails under Wine; elsewhere it stays on. Without the
        // debugger, a crash ends the program instead of waiting for one. Mscoree stays: the runtime loads its IL-only
        // assemblies through it.
        string[] settings = ["DOTNET_EnableWriteXorExecute=0", "WINEDLLOVERRIDES=winedbg.exe="];
        return _display.Start("env", [.. Settings, .. settings, Loader, program, .. arguments]);
    }

    public void Dispose()
    {
        // The server writes the prefix's registry as it ends.
        _display.Run("env", [.. Settings, Server, "-k"]);
        _display.Run("env", [.. Settings, Server, "-w"]);
        Directory.Delete(_prefix, recursive: true);
    }

    /// <summary>Runs one of Wine's own programs to its end.</summary>
    private void Run(string[] settings, params string[] arguments)
    {
        var (exitCode, output) = _display.Run("env", [.. Settings, .. settings, Loader, .. arguments]);
        if (exitCode != 0)
            throw new InvalidOperationException($"'{string.Join(' ', arguments)}' failed under Wine with code {exitCode}: {output}");
    }

    private static string? FindLoader() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .SelectMany(folder => new[] { Path.Combine(folder, "wine64"), Path.Combine(folder, "wine") })
            .Append(Path.Combine(DebianFolder, "wine64"))
            .FirstOrDefault(File.Exists)
        ?? Installed("wine64").FirstOrDefault(File.Exists);

    /// <summary>The files of a Debian package whose name is the program's.</summary>
    private static IEnumerable<string> Installed(string program)
    {
        try
        {
            var start = new ProcessStartInfo("dpkg-query", ["-L", program]) { RedirectStandardOutput = true, RedirectStandardError = true };
            using var query = Process.Start(start)!;
            var files = query.StandardOutput.ReadToEnd().Split('\n');
            query.WaitForExit();
            return files.Where(file => Path.GetFileName(file) == program);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return [];
        }
    }
}
