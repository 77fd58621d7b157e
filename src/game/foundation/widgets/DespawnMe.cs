namespace Nerovan.Tools;

/// <summary>Returns its object to its pool some seconds of game time after it was enabled.</summary>
public sealed class DespawnMe(Action despawn, float liveTime = 1) : SceneComponent
{
    private readonly float _liveTime = liveTime;
    private float _timeLeft;

    protected override void OnEnable() => _timeLeft = _liveTime;

    // Counted down rather than scheduled: effects come by the hundred in a battle, which must not allocate.
    protected override void OnUpdate()
    {
        _timeLeft -= Time.Delta;
        if (_timeLeft <= 0)
            despawn();
    }
}
