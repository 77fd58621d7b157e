namespace _vorn.UI;

/// <summary>Tells a screen's builder when the object it is on appears (true) and goes (false).</summary>
sealed class ActiveListener(Action<bool> changed) : SceneComponent
{
    protected override void OnEnable() => changed(true);

    protected override void OnDisable() => changed(false);
}
