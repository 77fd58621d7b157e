/*
 * Turns the share of time passed into the share of the way, deriving the out and in-out curves
 * from the in curves by mirroring them.
 */
namespace Vorn.Platform;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic, InOutSine, InCirc, InBack, OutBack }

public static class Eases
{
    /// <summary>
    /// Pulls InBack below zero until t passes about 0.63, which is 1.70158 / 2.70158.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps the share of time that has passed to the share of the way.</summary>
    public static float Apply(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Out(Ease.InBack, t),
        _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, null),
    };

    private static float Out(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    /// <summary>
    /// Runs the in curve at half size, then its mirror image: InOutQuad at 0.75 gives 1 - 0.25 / 2
    /// = 0.875.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.Apply(2 * t) / 2 : 1 - easeIn.Apply(2 - 2 * t) / 2;
}
