using System.Runtime.InteropServices;

namespace Vorn.Desktop;

/// <summary>Writes down an exception that ends the game, with what is needed to reproduce it.</summary>
internal static class CrashLog
{
    public static string Surroundings =>
        $"Vorn {App.Version} on {RuntimeInformation.OSDescription} " +
        $"({RuntimeInformation.ProcessArchitecture}, {RuntimeInformation.FrameworkDescription}), " +
        $"locale '{CultureInfo.CurrentCulture.Name}'";

    /// <summary>Returns the message for the player: where the log is, or the log itself when it cannot be written.</summary>
    public static string Write(string folder, Exception exception)
    {
        var report = $"{Surroundings}{Environment.NewLine}{exception}{Environment.NewLine}";
        var path = Path.Combine(folder, FormattableString.Invariant($"crash-{DateTime.Now:yyyyMMdd-HHmmss}.log"));
        try
        {
            File.AppendAllText(path, report);
            return $"Vorn has crashed. The details are in '{path}'.";
        }
        catch (Exception failure) when (AtomicFile.IsDiskError(failure))
        {
            return $"Vorn has crashed. {report}";
        }
    }
}
