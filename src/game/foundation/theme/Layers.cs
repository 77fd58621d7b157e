namespace _vorn.UI;

/// <summary>The orders of the canvases, from the bottom up.</summary>
public static class Layers
{
    public const int Screens = 0;
    public const int Popups = 10;
    public const int Banner = 20;
    public const int Loading = 30;
    public const int Consent = 40;
    public const int Purchases = 45;
    public const int Advertisements = 50;
    public const int Toasts = 60;
    public const int DeveloperPanel = 32766;
}
