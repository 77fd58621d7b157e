namespace Nerovan.Tools;

/// <summary>Destroys its object some seconds of game time after it started.</summary>
public sealed class DestroyMe(float liveTime = 1) : SceneComponent
{
    private readonly float _liveTime = liveTime;

    protected override void OnStart() => Tween.After(_liveTime, Object.Destroy).SetOwner(this);
}
