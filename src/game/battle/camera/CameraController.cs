/// <summary>
/// A camera that is panned by dragging and glides on after the release, for maps larger than the screen. The islands fit
/// the view, so the game scene uses <see cref="CameraController_v2"/>. Finger positions are points of the screen.
/// </summary>
public sealed class CameraController(float dump = 10, float cornersPercent = 0.1f) : SceneComponent
{
    private const float MoveTime = 1;

    /// <summary>The share of its glide that the camera loses in a second.</summary>
    private const float GlideDecay = 4;

    private readonly (float Min, float Max) _xLimit = (-7, 7);
    private readonly (float Min, float Max) _yLimit = (-13, 13);
    private readonly (float Min, float Max) _sizeLimit = (14, 25);
    private readonly float _dump = dump;
    private readonly float _cornersPercent = cornersPercent;
    private LevelController _levelController = null!;
    private Vector2 _lastFingerPosition;
    private Vector2 _delta;
    private bool _isHeld;

    private Camera Camera => field ??= Object.Require<Camera>();

    public void Construct(LevelController levelController) => _levelController = levelController;

    public void HandleTapDown(Vector2 finger)
    {
        Camera.KillTweens();
        (_isHeld, _lastFingerPosition, _delta) = (true, finger, Vector2.Zero);
    }

    /// <summary>Keeps the ground under the finger.</summary>
    public void HandleDragWithoutBuilding(Vector2 finger)
    {
        _delta = Camera.ScreenToWorld(_lastFingerPosition) - Camera.ScreenToWorld(finger);
        _lastFingerPosition = finger;
        Camera.Position = WithinLimits(Camera.Position + _delta);
    }

    /// <summary>Follows a finger that aims near an edge of the screen.</summary>
    public void HandleDragWithBuilding(Vector2 finger)
    {
        var fromMiddle = Vector2.Abs(finger / Screen.Size - new Vector2(0.5f));
        if (MathF.Max(fromMiddle.X, fromMiddle.Y) >= 0.5f - _cornersPercent)
            MoveTo(Camera.ScreenToWorld(finger));
    }

    public void HandleTapUp() => _isHeld = false;

    public void ZoomCamera(float factor) =>
        Camera.OrthographicSize = Math.Clamp(Camera.OrthographicSize * factor, _sizeLimit.Min, _sizeLimit.Max);

    protected override void OnStart() => _levelController.LevelChanged += OnLevelChanged;

    protected override void OnUpdate()
    {
        if (_isHeld || _delta == Vector2.Zero)
            return;

        var target = WithinLimits(Camera.Position + _delta);
        Camera.Position = Vector2.Lerp(Camera.Position, target, Math.Clamp(_dump * Time.Delta, 0, 1));
        _delta *= Math.Max(0, 1 - GlideDecay * Time.Delta);
    }

    protected override void OnDestroy() => _levelController.LevelChanged -= OnLevelChanged;

    private void OnLevelChanged(string levelId, LevelInfo level) => MoveTo(level.GetPlayerStartBuilding().Position);

    private void MoveTo(Vector2 point)
    {
        _delta = Vector2.Zero;
        Camera.KillTweens();
        Camera.TweenMove(WithinLimits(point), MoveTime);
    }

    private Vector2 WithinLimits(Vector2 point) =>
        Vector2.Clamp(point, new Vector2(_xLimit.Min, _yLimit.Min), new Vector2(_xLimit.Max, _yLimit.Max));
}
