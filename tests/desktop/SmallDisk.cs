using System.Diagnostics;

namespace Vorn.Tests;

/// <summary>A disk of its own, small enough to fill in a moment, mounted over a temporary folder.</summary>
internal sealed class SmallDisk : IDisposable
{
    private readonly TempFolder _mountPoint = new();

    public SmallDisk() => Run("mount", "-t", "tmpfs", "-o", "size=1M", "tmpfs", Path);

    /// <summary>Only root may mount a disk.</summary>
    public static bool CanBeMade => OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess;

    public string Path => _mountPoint.Path;

    /// <summary>Takes up all the room that is left, in a file named "fill".</summary>
    public void Fill()
    {
        using var fill = File.Create(System.IO.Path.Combine(Path, "fill"), bufferSize: 0);
        try
        {
            while (true)
                fill.Write(new byte[64 << 10]);
        }
        catch (IOException)
        {
        }
    }

    public void Dispose()
    {
        Run("umount", Path);
        _mountPoint.Dispose();
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"'{program}' failed: {error}");
    }
}

/// <summary>A test on a <see cref="SmallDisk"/>, skipped where one cannot be made.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute()
    {
        if (!SmallDisk.CanBeMade)
            Skip = "Only root can mount a small disk to fill.";
    }
}

/// <summary>Cases on a <see cref="SmallDisk"/>, skipped where one cannot be made.</summary>
public sealed class SmallDiskTheoryAttribute : TheoryAttribute
{
    public SmallDiskTheoryAttribute()
    {
        if (!SmallDisk.CanBeMade)
            Skip = "Only root can mount a small disk to fill.";
    }
}
