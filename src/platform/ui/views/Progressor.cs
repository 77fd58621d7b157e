namespace Vorn.Platform;

/// <summary>Moves a slider to a value, smoothly or at once.</summary>
public sealed class Progressor(Slider bar, float duration = 0.25f)
{
    public float Value => bar.Value;

    public void SetValue(float value, bool instantly = false)
    {
        bar.KillTweens();
        if (instantly)
            bar.Value = value;
        else
            Tween.Value(bar.Value, value, duration, step => bar.Value = step).SetUnscaled().SetOwner(bar);
    }
}
