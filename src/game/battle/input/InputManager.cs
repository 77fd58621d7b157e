/*
 * Runs one finger gesture at a time over the buildings of the current stage. OnUpdate passes the
 * finger to Press, Drag and Release, which pick the first source, follow the building under the
 * finger and send the fighters. SetTarget, AddSource and DropSource keep the building marks and
 * the arrows in step with the source list and the last target. A level change or a game stop ends
 * the gesture, and a source that changes owner drops out of it.
 */
using _vorn.Gameplays;

/// <summary>
/// Turns the finger into sends: press an own building, rest on others to add or drop them as sources, and release over the
/// target.
/// </summary>
public sealed class InputManager(TargetArrow targetArrow, float multiselectRange = 1, float timeForMultiselectAdding = 0.25f)
    : SceneComponent
{
    private readonly uint _buildingMask = PhysicsLayers.Buildings;
    private readonly float _multiselectRange = multiselectRange;
    private readonly float _timeForMultiselectAdding = timeForMultiselectAdding;
    private readonly List<Building> _activeSources = [];
    private readonly List<CircleCollider> _hitResults = [];
    private LevelController _levelController = null!;
    private VibrationManager _vibrationManager = null!;
    private GameplayStateController _gameplayStateController = null!;
    private Building[] _buildings = [];
    private Building? _lastSelectedTargetBuilding;
    private Vector2 _projectedPoint;
    /// <summary>
    /// Limits a rest to one toggle. SetTarget clears it, so the finger has to leave the building
    /// and return to toggle it again.
    /// </summary>
    private bool _wasBuildingInteracted;
    private float _multiselectTimer;
    /// <summary>
    /// Null between gestures, so a finger that went down over the UI matches nothing and is
    /// ignored.
    /// </summary>
    private int? _currentFingerId;

    public delegate void FightersSentDelegate(Building[] sources, Building target);

    /// <summary>A gesture ended over a building. If that is one of the sources, it has sent nothing itself.</summary>
    public event FightersSentDelegate? FightersSent;

    public void Construct(
        LevelController levelController, VibrationManager vibrationManager, GameplayStateController gameplayStateController)
    {
        _levelController = levelController;
        _vibrationManager = vibrationManager;
        _gameplayStateController = gameplayStateController;
    }

    public void SetCurrentLevelStage(Stage stage)
    {
        // Unsubscribing first keeps the handler from being attached twice if the same stage is set
        // again.
        foreach (var building in _buildings)
            building.OwnerChanged -= OnOwnerChanged;
        _buildings = stage.Buildings;
        foreach (var building in _buildings)
            building.OwnerChanged += OnOwnerChanged;
    }

    /// <summary>The active building under a point of the screen, or the closest of several.</summary>
    public Building? GetClosestBuilding(Vector2 touchPos)
    {
        // Kept in a field because Dwell measures its distance from this point, so this method has
        // to run before it.
        _projectedPoint = Camera.Main!.ScreenToWorld(touchPos);
        Physics.Current.OverlapCircle(_projectedPoint, radius: 0, _buildingMask, _hitResults);
        // Inactive buildings go before the closest is chosen, or one of them could hide an active
        // building.
        _hitResults.RemoveAll(static hit => !hit.Object.Require<Building>().IsActive);
        return _hitResults.ClosestTo(_projectedPoint)?.Object.Require<Building>();
    }

    protected override void OnCreate()
    {
        _levelController.LevelChanged += OnLevelChanged;
        _gameplayStateController.GameStopped += OnGameStopped;
    }

    protected override void OnUpdate()
    {
        if (!_gameplayStateController.IsGameStarted || Input.FirstFinger is not { } finger)
            return;

        // Press comes before the index check, so the new finger already counts as current in this
        // frame.
        if (finger is { IsDown: true, IsOverUI: false })
            Press(finger);
        if (finger.Index != _currentFingerId)
            return;

        // While the finger is over the UI, Drag is skipped and the last target stays as it was.
        if (finger.IsUp)
            Release();
        else if (_activeSources.Count > 0 && !finger.IsOverUI)
            Drag(finger.ScreenPosition);
    }

    protected override void OnDestroy()
    {
        _levelController.LevelChanged -= OnLevelChanged;
        _gameplayStateController.GameStopped -= OnGameStopped;
    }

    private void OnLevelChanged(string levelId, LevelInfo level)
    {
        EndGesture();
        SetCurrentLevelStage(level.CurrentStage);
    }

    private void OnGameStopped(StopType stopType) => EndGesture();

    private void OnOwnerChanged(Building building, PlayerType newOwner, PlayerType oldOwner) => DropSource(building);

    private void Press(Finger finger)
    {
        _currentFingerId = finger.Index;
        if (GetClosestBuilding(finger.ScreenPosition) is { IsFirstPlayer: true } building)
            AddSource(building);
    }

    private void Drag(Vector2 touchPos)
    {
        var building = GetClosestBuilding(touchPos);
        if (building != _lastSelectedTargetBuilding)
            SetTarget(building);
        else if (building is { IsFirstPlayer: true } && !_wasBuildingInteracted)
            Dwell(building);
    }

    private void Dwell(Building building)
    {
        var isSource = _activeSources.Contains(building);
        // The only source cannot be dropped by resting on it, as the gesture would have nothing
        // left to send.
        var isOnlySource = isSource && _activeSources.Count == 1;
        if (isOnlySource || Vector2.Distance(_projectedPoint, building.Position) > _multiselectRange)
            return;

        // Leaving the range pauses the timer, and only SetTarget resets it. With the default 0.25
        // and frames of 0.1 s, the third frame toggles: 0.1, 0.2, 0.3.
        _multiselectTimer += Time.Delta;
        if (_multiselectTimer < _timeForMultiselectAdding)
            return;

        _wasBuildingInteracted = true;
        if (isSource)
            DropSource(building);
        else
            AddSource(building);
    }

    private void Release()
    {
        // The target must belong to the current stage, because its index there is the id that
        // SendTo receives.
        if (_activeSources.Count > 0
            && _lastSelectedTargetBuilding is { } target
            && Array.IndexOf(_buildings, target) is >= 0 and var id)
        {
            // A copy keeps the loop valid if a source is dropped during it, and listeners get an
            // array that EndGesture does not empty.
            var sources = _activeSources.ToArray();
            foreach (var source in sources.Where(source => source != target))
                source.SendTo(target, id);
            Log.Info($"Order: from {string.Join(", ", sources.Select(source => Array.IndexOf(_buildings, source)))} to {id}");
            FightersSent?.Invoke(sources, target);
        }

        // Has to precede EndGesture, whose RemoveAim reads this aim and then forgets it.
        targetArrow.SetAim(_lastSelectedTargetBuilding);
        EndGesture();
    }

    private void EndGesture()
    {
        _currentFingerId = null;
        _activeSources.ForEach(static source => source.Deselect());
        // Cleared before SetTarget, or UpdateMarkers would mark a last target that is also a
        // source once more.
        _activeSources.Clear();
        SetTarget(null);
        targetArrow.RemoveAim();
    }

    private void SetTarget(Building? building)
    {
        var previous = _lastSelectedTargetBuilding;
        _lastSelectedTargetBuilding = building;
        _wasBuildingInteracted = false;
        _multiselectTimer = 0;
        // The field already holds the new target, so the previous building loses its target mark
        // but keeps a source mark.
        UpdateMarkers(previous);
        UpdateMarkers(building);
    }

    private void AddSource(Building building)
    {
        if (_activeSources.Contains(building))
            return;

        _activeSources.Add(building);
        UpdateMarkers(building);
        targetArrow.CreateArrow(building);
        _vibrationManager.VibratePeek();
    }

    private void DropSource(Building building)
    {
        if (_activeSources.Remove(building))
        {
            targetArrow.HideArrow(building);
            _vibrationManager.VibratePeek();
        }

        // Runs for buildings that are no source too, since every owner change comes through here
        // and the target mark has to be set again.
        UpdateMarkers(building);
    }

    private void UpdateMarkers(Building? building)
    {
        if (building is null)
            return;

        // Marks are rebuilt from nothing, source first and target second, so a building that is
        // both gets both calls in that order.
        building.Deselect();
        if (_activeSources.Contains(building))
            building.SelectAsSource();
        if (building == _lastSelectedTargetBuilding)
            building.SelectAsTarget();
    }
}
