/*
 * Makes each recording in turn, measures the encoded file as read back from disk, and prints one
 * table row for it. The exit code is 0 only if no row lists a fault; a fault or a failed encoding
 * gives 1.
 */
using System.CommandLine;
using System.ComponentModel;

namespace Vorn.Tools.Sounds;

/// <summary>The "sounds" command: makes everything under content/audio and checks the result.</summary>
static class SoundsCommand
{
    public static Command Create()
    {
        var command = new Command("sounds", "Synthesizes the sound effects and the music, and measures them. Needs oggenc.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var folder = Repository.PathOf("content/audio");
        Console.WriteLine($"{"levels in dB",-30}{"seconds",9}{"peak",9}{"loudness",9}{"first",9}{"last",9}");
        try
        {
            // Count does not stop at the first fault, so the table still covers the later
            // recordings; only an exception cuts it short.
            var faulty = Recording.All.Count(recording => !Report(recording, recording.Make(folder)));
            return faulty == 0 ? 0 : 1;
        }
        catch (Exception exception) when (exception is Win32Exception or IOException)
        {
            Console.Error.WriteLine($"Encoding failed; oggenc comes with the package vorbis-tools. {exception.Message}");
            return 1;
        }
    }

    private static bool Report(Recording recording, Measurement measured)
    {
        var (seconds, peak, loudness, first, last) = measured;
        var faults = string.Join(", ", measured.Faults(recording.Loudness));
        // The widths, 30 and then five times 9, must match the header in Run or the columns drift
        // apart.
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{recording.Name,-30}{seconds,9:F2}{peak,9:F1}{loudness,9:F1}{first,9:F0}{last,9:F0}  {faults}"));
        return faults.Length == 0;
    }
}
