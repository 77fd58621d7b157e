/// <summary>Turns its object by so many degrees a second.</summary>
public sealed class SimpleRotator(float rotation, float speed = 1, bool useUnscaledDeltaTime = false) : SceneComponent
{
    private readonly float _rotation = rotation;
    private readonly float _speed = speed;
    private readonly bool _useUnscaledDeltaTime = useUnscaledDeltaTime;

    protected override void OnUpdate()
    {
        var delta = _useUnscaledDeltaTime ? Time.UnscaledDelta : Time.Delta;
        // The remainder keeps the angle from growing without bound: 350 degrees plus 90 a second
        // for half a second is 395, stored as 35.
        Object.LocalRotation = (Object.LocalRotation + _rotation * delta * _speed) % 360;
    }
}
