using System.Diagnostics;

namespace Vorn.Headless.Soak;

/// <summary>The game broke one of the promises that the soak checks.</summary>
public sealed class SoakException(string message) : Exception(message)
{
    /// <summary>Throws for the first logged error that is not excused.</summary>
    public static void ThrowOnErrors(HeadlessGame game, Func<LogEntry, bool>? isExcused = null)
    {
        foreach (var error in game.Errors.Where(error => isExcused?.Invoke(error) != true))
            throw new SoakException($"Logged: {error.Exception?.ToString() ?? error.Message}");
    }

    /// <summary>Whether only the engine's safety net caught it, so that the callback it came from was cut short.</summary>
    /// <remarks>
    /// The platform's reader of kept files catches what a damaged file makes the game's parser throw, and its holder of
    /// files what the disk refuses.
    /// </remarks>
    public static bool HasEscaped(Exception? exception) =>
        exception is not null
        && new StackTrace(exception).GetFrames() is [.., var catcher]
        && catcher.GetMethod()?.DeclaringType is { } type
        && type.Assembly == typeof(Engine).Assembly
        && type != typeof(KeptFile)
        && type != typeof(HeldFile);
}
