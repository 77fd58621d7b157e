/// <summary>
/// Jolts a building's picture when it is hit. Hits come by the hundred, so this is no tween and allocates nothing.
/// </summary>
public sealed class BuildingShake : SceneComponent
{
    private const float Duration = 0.1f;

    /// <summary>In world units.</summary>
    private const float Strength = 0.07f;

    private Vector2 _jolt;
    private float _timeLeft;

    public void Play()
    {
        _jolt = Angles.Direction(GameRandom.Range(0f, 360f)) * Strength / Object.LossyScale;
        _timeLeft = Duration;
    }

    protected override void OnUpdate()
    {
        if (_timeLeft <= 0)
            return;

        _timeLeft = MathF.Max(0, _timeLeft - Time.Delta);
        Object.LocalPosition = _jolt * (_timeLeft / Duration);
    }
}
