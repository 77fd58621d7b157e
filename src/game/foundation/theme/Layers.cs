namespace _vorn.UI;

/// <summary>The orders of the canvases, from the bottom up.</summary>
public static class Layers
{
    public const int Screens = 0;
    public const int Popups = 10;
    public const int Banner = 20;

    /// <summary>What the game says at start, over its own popups and below the loading view and consent.</summary>
    public const int Notices = 25;
    public const int Loading = 30;
    public const int Consent = 40;
    public const int Purchases = 45;
    public const int Advertisements = 50;
    public const int Toasts = 60;
    public const int DeveloperPanel = 32766;
}
