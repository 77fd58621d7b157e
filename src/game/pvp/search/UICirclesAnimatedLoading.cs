/*
 * Colours the dots from one running phase between 0 and 1, each dot a fixed step ahead of the one
 * before it in the array. Enabling starts the phase at 0, and each update adds the part of the
 * duration that has passed.
 */
namespace _vorn.PVP;

/// <summary>A row of dots through which a colour travels.</summary>
public sealed class UICirclesAnimatedLoading(IColored[] images, Func<float, Color> gradient, Ease curve, float duration)
    : SceneComponent
{
    private float _phase;

    public static Row Build(float dotSize)
    {
        Panel[] dots = [.. Enumerable.Range(0, 4).Select(_ => new Panel { Radius = dotSize }.Sized(dotSize, dotSize))];
        // The start of the gradient moves towards lower indexes as the phase grows. Reversing the
        // dots makes it travel from the first in the row to the last.
        var loading = new UICirclesAnimatedLoading(
            [.. dots.Reverse()], t => Color.Lerp(Theme.Coins, Theme.Shallows, t), Ease.OutQuad, duration: 0.9f);
        return Ui.Row(dotSize * 0.7f, dots).With(loading);
    }

    public void Play() => Show(0);

    protected override void OnEnable() => Play();

    protected override void OnUpdate() => Show(_phase + Time.Delta / duration);

    private void Show(float phase)
    {
        _phase = phase % 1;
        // With 4 dots and a phase of 0.5 the positions are 0.5, 0.75, 0 and 0.25. The cast
        // matters: i / images.Length in integers would be 0 for each dot.
        for (var i = 0; i < images.Length; i++)
            images[i].Color = gradient(curve.Apply((_phase + (float)i / images.Length) % 1));
    }
}
