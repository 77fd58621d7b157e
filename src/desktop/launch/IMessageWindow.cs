namespace Vorn.Desktop;

/// <summary>A window over everything else, for what a player must read before the game ends.</summary>
internal interface IMessageWindow
{
    /// <summary>Returns once the player has closed the window, or at once where there is no display to show it on.</summary>
    void Show(string title, string message);

    /// <summary>True when the player chose to try again; false when they chose to leave, closed the window, or there is none.</summary>
    bool AsksToRetry(string title, string message, string retry, string leave);
}
