namespace _vorn.UI;

/// <summary>The flow events that buttons raise for the graph alone; no code handles them.</summary>
public static class Navigation
{
    public const string Back = "Back";
    public const string Play = "Play";
    public const string Skins = "Skins";
    public const string SkinOffer = "SkinOffer";
    public const string League = "League";
    public const string Settings = "Settings";
}
