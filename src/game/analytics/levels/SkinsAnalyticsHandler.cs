using _vorn.SkinSystem;

namespace _vorn.Analytics;

/// <summary>Describes the skins that the player wears.</summary>
public sealed class SkinsAnalyticsHandler(Nerovan.SkinSystem.SkinSystem skinSystem)
{
    public bool TryGetData(out LevelSkinsAnalyticsEventData data)
    {
        data = new(
            skinSystem.GetCurrent<BuildingSkin>()?.IdPretty,
            skinSystem.GetCurrent<FighterSkin>()?.IdPretty,
            skinSystem.GetCurrent<ColorSkin>()?.IdPretty);
        return true;
    }
}
