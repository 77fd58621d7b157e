/*
 * Builds the decorations from pictures and panels, and leaves their motion to attached components
 * and tweens. Victory layers rays, stars and sparkles in a group of fixed size, each placed by its
 * offset from the centre. Stars and the defeat picture share PopOnEnable, which replays the
 * entrance whenever they are enabled.
 */
using Nerovan.Tools;

namespace _vorn.Meta;

/// <summary>The pictures that crown a result or a reward.</summary>
static class ResultArt
{
    /// <summary>Three stars that spring up one after the other before turning rays.</summary>
    public static UIElement Victory() => Ui.Group(
        Rays(470, Theme.Coins.WithAlpha(0.13f)).Floating(Anchors.Center, y: 20),
        Star(88, x: -102, y: 26, angle: -14, delay: 0.15f),
        Star(88, x: 102, y: 26, angle: 14, delay: 0.3f),
        Star(132, x: 0, y: -4, angle: 0, delay: 0.45f),
        Sparkle(30, x: -92, y: -52),
        Sparkle(22, x: 150, y: -26),
        Sparkle(18, x: 70, y: -70)).Sized(320, 140);

    public static UIElement Defeat() => Ui.Picture("rewards/defeat", 150, 150).With(new PopOnEnable(0.1f));

    public static Image Rays(float size, Color tint) =>
        Ui.Picture("rewards/rays", size, size, tint).With(new SimpleRotator(12, useUnscaledDeltaTime: true));

    public static Image Sparkle(float size, float x, float y) =>
        Ui.Picture("rewards/sparkle", size, size).Floating(Anchors.Center, x, y).With(new UIStarsAnimation());

    /// <summary>A ring that spreads, fades and removes itself.</summary>
    public static Panel Burst(float size)
    {
        const float Seconds = 0.6f;
        // A corner radius of the full side is more than the half that turns a square into a
        // circle.
        var ring = new Panel { Outline = Theme.Coins, OutlineWidth = 8, Radius = size }.Sized(size, size);
        ring.TweenScale(2.2f, Seconds);
        ring.TweenFade(0, Seconds);
        // The lifetime equals that of both tweens, so the ring goes as it becomes invisible.
        return ring.Floating(Anchors.Center).With(new DestroyMe(Seconds));
    }

    private static Image Star(float size, float x, float y, float angle, float delay)
    {
        var star = Ui.Icon("star", size, Theme.Coins).Floating(Anchors.Center, x, y).With(new PopOnEnable(delay));
        star.LocalRotation = angle;
        return star;
    }

    private sealed class PopOnEnable(float delay) : SceneComponent
    {
        protected override void OnEnable()
        {
            // A tween left from an earlier enabling would fight the new one over the scale.
            Object.KillTweens();
            Object.LocalScale = Vector2.Zero;
            // The zero scale hides the picture during its delay. With a delay of 0.45 the last
            // star settles after 0.8 seconds, and unscaled time keeps that true while the game is
            // paused or slowed.
            Object.TweenScale(1, 0.35f).SetEase(Ease.OutBack).SetDelay(delay).SetUnscaled();
        }
    }
}
