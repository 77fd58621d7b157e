namespace Vorn.Platform;

/// <summary>Reads a start value once, then hands it to a setter together with the eased progress.</summary>
internal sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _readStart;
    private readonly Action<T, float> _apply;
    private T _start;

    public ValueTween(Func<T> readStart, float duration, Action<T, float> apply)
    {
        _readStart = readStart;
        _apply = apply;
        Duration = duration;
    }

    private protected override void Begin() => _start = _readStart();

    private protected override void Apply(float time) => _apply(_start, Duration > 0 ? Ease.Apply(time / Duration) : 1);

    private protected override void ReturnToStart() => _apply(_start, 0);
}
