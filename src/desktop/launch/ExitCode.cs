namespace Vorn.Desktop;

internal enum ExitCode
{
    Success = 0,

    /// <summary>The game could not start, and has said why.</summary>
    CannotStart = 1,

    BadCommandLine = 2,

    Crashed = 3,

    /// <summary>The game ended, and the last save failed: the latest changes are lost.</summary>
    NotSaved = 4,
}
