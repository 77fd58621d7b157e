/// <summary>The rings that show a building as the source or the target of the player's gesture.</summary>
public sealed class BuildingMarkers(
    WorldRenderer selectionSprite, WorldRenderer aimSprite, Color aimAlliedColor, Color aimEnemyColor)
{
    private const float FadeTime = 0.3f;

    private readonly WorldRenderer _selectionSprite = selectionSprite;
    private readonly WorldRenderer _aimSprite = aimSprite;
    private readonly Color _aimAlliedColor = aimAlliedColor;
    private readonly Color _aimEnemyColor = aimEnemyColor;

    public void ShowSelection() => FadeIn(_selectionSprite, _aimAlliedColor);

    public void ShowAim(bool isAllied) => FadeIn(_aimSprite, isAllied ? _aimAlliedColor : _aimEnemyColor);

    /// <summary>
    /// Fades both rings, as it is not told which was shown. Each keeps its hue and loses only its
    /// alpha.
    /// </summary>
    public void Hide()
    {
        FadeTo(_selectionSprite, _selectionSprite.Color.WithAlpha(0));
        FadeTo(_aimSprite, _aimSprite.Color.WithAlpha(0));
    }

    private static void FadeIn(WorldRenderer marker, Color color)
    {
        // The new hue applies at once but the present alpha is kept, so a ring caught half faded
        // goes on from 0.5 instead of blinking.
        marker.Color = color.WithAlpha(marker.Alpha);
        FadeTo(marker, color);
    }

    private static void FadeTo(WorldRenderer marker, Color color)
    {
        // A fade still running would compete with the new one for the same colour.
        marker.KillTweens();
        marker.TweenColor(color, FadeTime);
    }
}
