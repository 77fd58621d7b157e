namespace Nerovan.DevTools;

/// <summary>The titles of the developer panel's tabs.</summary>
public static class DevTabs
{
    public const string App = "APP";
    public const string Tools = "TOOLS";
    public const string Game = "GAME";
    public const string Visual = "VISUAL";
}
