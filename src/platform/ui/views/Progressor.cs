namespace Vorn.Platform;

/// <summary>Moves a bar of any kind to a value, smoothly or at once.</summary>
public sealed class Progressor(Action<float> show, float duration = 0.25f) : SceneComponent
{
    public float Value { get; private set; }

    public void SetValue(float value, bool instantly = false)
    {
        this.KillTweens();
        if (instantly)
            Show(value);
        else
            Tween.Value(Value, value, duration, Show).SetUnscaled().SetOwner(this);
    }

    private void Show(float value) => show(Value = value);
}
