namespace Vorn.Desktop;

/// <summary>The system refused to give the game a window. The message is written for the player.</summary>
internal sealed class DisplayException(string message) : Exception(message);
