using System.Runtime.InteropServices;
using System.Text;

namespace Vorn.Desktop;

/// <summary>Writes down an exception that ends the game, with what is needed to reproduce it.</summary>
internal static class CrashLog
{
    /// <summary>How many names are tried when the report's name is taken, as by two crashes in one second.</summary>
    private const int Names = 8;

    public static string Surroundings =>
        $"Vorn {App.Version} on {RuntimeInformation.OSDescription} " +
        $"({RuntimeInformation.ProcessArchitecture}, {RuntimeInformation.FrameworkDescription}), " +
        $"locale '{CultureInfo.CurrentCulture.Name}'";

    /// <summary>Returns the message for the player: where the report is, or the report itself if it cannot be written.</summary>
    public static string Write(string folder, Exception exception, DateTime time)
    {
        var report = $"{Surroundings}{Environment.NewLine}{exception}{Environment.NewLine}";
        var name = FormattableString.Invariant($"crash-{time:yyyyMMdd-HHmmss}");
        for (var number = 1; ; number++)
        {
            var path = Path.Combine(folder, number == 1 ? $"{name}.log" : FormattableString.Invariant($"{name}-{number}.log"));
            try
            {
                Create(path, Encoding.UTF8.GetBytes(report));
                return $"Vorn has crashed. The details are in '{path}'.";
            }
            catch (Exception failure) when (AtomicFile.IsDiskError(failure))
            {
                // Only a name that is taken is worth another try.
                if (number == Names || !IsTaken(path))
                    return $"Vorn has crashed, and its report cannot be written: {failure.Message}{Environment.NewLine}{report}";
            }
        }
    }

    private static bool IsTaken(string path)
    {
        try
        {
            return NoFollowFile.StatusOf(path) is not null;
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            return false;
        }
    }

    /// <summary>Makes a new file, never one that is there already nor a link's target, and never leaves it incomplete.</summary>
    private static void Create(string path, byte[] contents)
    {
        var file = NoFollowFile.CreateNew(path);
        try
        {
            file.Write(contents);
            file.Dispose();
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            file.Dispose();
            NoFollowFile.Delete(path);
            throw;
        }
    }
}
