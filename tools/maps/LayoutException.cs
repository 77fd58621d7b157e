namespace Vorn.Tools.Maps;

/// <summary>A layout that cannot become a good level; the message tells its author why.</summary>
sealed class LayoutException(string message) : Exception(message);
