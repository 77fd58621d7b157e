using System.Diagnostics;

namespace Vorn.Headless.Soak;

/// <summary>A disk of its own, small enough to fill in a moment, mounted over a folder until disposed.</summary>
public sealed class SmallDisk : IDisposable
{
    private const string Fill = "fill";

    private bool _isMounted;

    /// <summary>Mounts the disk over the folder; what the folder held is copied onto it.</summary>
    public SmallDisk(string folder, string size = "2M")
    {
        Path = folder;
        var held = Directory.CreateTempSubdirectory("vorn-held-").FullName;
        try
        {
            CopyAll(folder, held);
            Run("mount", "-t", "tmpfs", "-o", $"size={size}", "tmpfs", folder);
            _isMounted = true;
            CopyAll(held, folder);
        }
        finally
        {
            Directory.Delete(held, recursive: true);
        }
    }

    /// <summary>Only root may mount a disk, and only on Linux is one mounted this way.</summary>
    public static bool CanBeMade => OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess;

    public string Path { get; }

    /// <summary>Takes up all the room that is left but about that many bytes, in a file that <see cref="Free"/> removes.</summary>
    public void TakeAllBut(long room = 0)
    {
        using var fill = new FileStream(System.IO.Path.Combine(Path, Fill), FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            while (true)
                fill.Write(new byte[16 << 10]);
        }
        catch (IOException)
        {
        }

        // What does not fit is dropped with the last write, in pages of the disk, so what is freed counts in pages too.
        fill.SetLength(Math.Max(0, fill.Length - room));
    }

    public void Free() => File.Delete(System.IO.Path.Combine(Path, Fill));

    /// <summary>Detaches the disk at once; what still holds a file or folder of it open may go on with it.</summary>
    public void Dispose()
    {
        if (!_isMounted)
            return;
        _isMounted = false;
        Run("umount", "-l", Path);
    }

    private static void CopyAll(string from, string to)
    {
        foreach (var entry in new DirectoryInfo(from).EnumerateFileSystemInfos())
        {
            var target = System.IO.Path.Combine(to, entry.Name);
            if (entry is DirectoryInfo folder)
            {
                Directory.CreateDirectory(target);
                CopyAll(folder.FullName, target);
            }
            else if (entry.LinkTarget is null)
                File.Copy(entry.FullName, target, overwrite: true);
            entry.Delete();
        }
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
