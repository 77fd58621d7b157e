/// <summary>The rings that show a building as the source or the target of the player's gesture.</summary>
public sealed class BuildingMarkers(WorldRenderer selectionSprite, WorldRenderer aimSprite, Color aimAlliedColor, Color aimEnemyColor)
{
    private const float FadeTime = 0.3f;

    public void ShowSelection() => FadeIn(selectionSprite, aimAlliedColor);

    public void ShowAim(bool isAllied) => FadeIn(aimSprite, isAllied ? aimAlliedColor : aimEnemyColor);

    public void Hide()
    {
        FadeTo(selectionSprite, selectionSprite.Color.WithAlpha(0));
        FadeTo(aimSprite, aimSprite.Color.WithAlpha(0));
    }

    private static void FadeIn(WorldRenderer marker, Color color)
    {
        marker.Color = color.WithAlpha(marker.Alpha);
        FadeTo(marker, color);
    }

    private static void FadeTo(WorldRenderer marker, Color color)
    {
        marker.KillTweens();
        marker.TweenColor(color, FadeTime);
    }
}
