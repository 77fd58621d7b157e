namespace Vorn.Platform;

/// <summary>The usual tweens of a scene object. The object is their owner.</summary>
public static class TweenShortcuts
{
    public static void KillTweens(this SceneMember owner) => Tween.KillAll(owner);

    public static Tween TweenMove(this SceneObject target, Vector2 end, float duration) =>
        Tween.To(() => target.Position, value => target.Position = value, end, duration).SetOwner(target);

    public static Tween TweenLocalMove(this SceneObject target, Vector2 end, float duration) =>
        Tween.To(() => target.LocalPosition, value => target.LocalPosition = value, end, duration).SetOwner(target);

    public static Tween TweenScale(this SceneObject target, Vector2 end, float duration) =>
        Tween.To(() => target.LocalScale, value => target.LocalScale = value, end, duration).SetOwner(target);

    public static Tween TweenScale(this SceneObject target, float end, float duration) =>
        target.TweenScale(new Vector2(end), duration);

    /// <summary>Turns the local rotation to an angle, by the shortest way unless the whole difference is wanted.</summary>
    public static Tween TweenRotate(this SceneObject target, float end, float duration, bool shortestWay = true) =>
        new ValueTween<float>(
            () => target.LocalRotation,
            duration,
            (start, t) => target.LocalRotation = start + (shortestWay ? Angles.Delta(start, end) : end - start) * t)
        .SetOwner(target);

    public static Tween TweenColor(this IColored target, Color end, float duration) =>
        Tween.To(() => target.Color, value => target.Color = value, end, duration).SetOwner(target);

    public static Tween TweenFade(this IFading target, float alpha, float duration) =>
        Tween.To(() => target.Alpha, value => target.Alpha = value, alpha, duration).SetOwner(target);

    /// <summary>Rattles the object about its local position, ever more weakly, and leaves it there.</summary>
    public static Tween TweenShake(this SceneObject target, float duration, float strength, int shakes = 3)
    {
        var angle = GameRandom.Range(0f, 360f);
        return new ValueTween<Vector2>(
            () => target.LocalPosition,
            duration,
            (start, t) => target.LocalPosition = start + Angles.Direction(angle + 90 * t) * strength * Swing(t, shakes))
            .SetEase(Ease.Linear).SetOwner(target);
    }

    /// <summary>Springs the scale by an amount and back.</summary>
    public static Tween TweenPunchScale(this SceneObject target, float amount, float duration, int swings = 3) =>
        new ValueTween<Vector2>(
            () => target.LocalScale,
            duration,
            (start, t) => target.LocalScale = start + new Vector2(amount * Swing(t, swings)))
        .SetEase(Ease.Linear).SetOwner(target);

    /// <summary>Moves to a local position in an arc. Up is a positive height in the world, a negative one on screen.</summary>
    public static Tween TweenLocalJump(this SceneObject target, Vector2 end, float height, float duration) =>
        new ValueTween<Vector2>(
            () => target.LocalPosition,
            duration,
            (start, t) => target.LocalPosition = Vector2.Lerp(start, end, t) + new Vector2(0, 4 * height * t * (1 - t)))
        .SetEase(Ease.Linear).SetOwner(target);

    private static float Swing(float t, int halfWaves) => MathF.Sin(t * MathF.PI * halfWaves) * (1 - t);
}
