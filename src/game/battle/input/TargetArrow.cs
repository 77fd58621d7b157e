/// <summary>
/// Draws an arrow from every selected source to the finger. Released arrows glide to their target as they fade.
/// </summary>
public sealed class TargetArrow(float speed = 15) : SceneComponent
{
    public const float DESTROY_DELAY = 0.5f;

    private readonly float _speed = speed;
    private readonly List<TargetArrowInfo> _arrowInfos = [];
    /// <summary>
    /// Arrows on their way to Aim. Each leaves the list when its fade completes.
    /// </summary>
    private readonly List<TargetArrowInfo> _releasedArrows = [];
    private SkinManager _skinManager = null!;
    private Building? _priorTarget;

    public void Construct(SkinManager skinManager) => _skinManager = skinManager;

    public void CreateArrow(Building source)
    {
        var color = _skinManager.GetSkinByPlayer(source.Owner).ColorPalette.Base.Color;
        // While disabled no arrow is made, and a later HideArrow for that source finds nothing and
        // returns.
        if (IsActiveAndEnabled)
            _arrowInfos.Add(TargetArrowInfo.Create(Object, source, color, _speed));
    }

    public void HideArrow(Building source)
    {
        if (_arrowInfos.Find(arrow => arrow.Source == source) is not { } hidden)
            return;

        _arrowInfos.Remove(hidden);
        // The arrow is now in neither list, so OnUpdate no longer moves it and it fades where it
        // is.
        hidden.RemoveAim(DESTROY_DELAY);
    }

    /// <summary>Sets the building that the arrows glide to when they are removed.</summary>
    public void SetAim(Building? target) => _priorTarget = target;

    /// <summary>Fades every arrow out.</summary>
    public void RemoveAim()
    {
        foreach (var arrow in _arrowInfos)
        {
            // Without a target the arrow aims at its own end and so stays in place.
            arrow.Aim = _priorTarget?.Position ?? arrow.End;
            arrow.RemoveAim(DESTROY_DELAY, onComplete: () => _releasedArrows.Remove(arrow));
            _releasedArrows.Add(arrow);
        }

        _arrowInfos.Clear();
        // An aim serves one release. A gesture cut short later, without SetAim, must not send its
        // arrows to an old target.
        _priorTarget = null;
    }

    public void SetArrows(Vector2 target, bool fast)
    {
        foreach (var arrow in _arrowInfos)
            arrow.SetupDirection(target, fast);
    }

    public void HideArrows(bool fast)
    {
        // Aiming at the start shrinks the length to 0, and ArrowRenderer draws nothing shorter
        // than 1.6 + 1.2 = 2.8.
        foreach (var arrow in _arrowInfos)
            arrow.SetupDirection(arrow.Start, fast);
    }

    protected override void OnUpdate()
    {
        // Released arrows glide, while held ones below jump straight to the finger.
        foreach (var arrow in _releasedArrows)
            arrow.SetupDirection(arrow.Aim, fast: false);
        if (Input.FirstFinger is { } finger)
            SetArrows(Camera.Main!.ScreenToWorld(finger.ScreenPosition), fast: true);
    }

    protected override void OnDisable() => RemoveAim();
}
