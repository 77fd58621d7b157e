/*
 * Keeps a row of coloured panels whose shares follow the force of each living owner. OnEnable
 * subscribes to ForcesBalance and adds the owners already active; later events add or remove
 * single segments. OnUpdate hands each filler its latest force, and the filler eases its own panel
 * towards it. A game stop or disabling empties the row, and Construct has to run before the
 * component is enabled.
 */
using _vorn.Gameplays;
using Nerovan.Extensions;

/// <summary>The forces bar: it fills its row with one segment for each owner that is alive.</summary>
public sealed class UIProgressBar : SceneComponent
{
    private readonly List<UIPlayerUnitsFiller> _fillers = [];
    private ForcesBalance _forcesBalance = null!;
    private SkinManager _skinManager = null!;
    private GameplayStateController _gameplayStateController = null!;

    public void Construct(ForcesBalance forcesBalance, SkinManager skinManager, GameplayStateController gameplayStateController)
    {
        _forcesBalance = forcesBalance;
        _skinManager = skinManager;
        _gameplayStateController = gameplayStateController;
    }

    protected override void OnEnable()
    {
        _forcesBalance.PlayerAppeared += AddSegment;
        _forcesBalance.PlayerDisappeared += RemoveSegment;
        _gameplayStateController.GameStopped += OnGameStopped;
        // Owners that appeared before the subscription raise no further event, so they are added
        // here.
        foreach (var owner in _forcesBalance.ActivePlayers)
            AddSegment(owner);
    }

    protected override void OnUpdate()
    {
        foreach (var filler in _fillers)
            filler.UpdateCount(ForceOf(filler.PlayerType));
    }

    protected override void OnDisable()
    {
        _forcesBalance.PlayerAppeared -= AddSegment;
        _forcesBalance.PlayerDisappeared -= RemoveSegment;
        _gameplayStateController.GameStopped -= OnGameStopped;
        Clear();
    }

    private void OnGameStopped(StopType stopType) => Clear();

    private int ForceOf(PlayerType owner) => (int)_forcesBalance.GetPlayerFullAmount(owner);

    private void AddSegment(PlayerType owner)
    {
        // The filler sits on the new panel itself, so its Object is the segment that RemoveSegment
        // destroys.
        var filler = Object.Add(new Panel { Radius = 7, StretchesY = true }).Add(new UIPlayerUnitsFiller());
        filler.Setup(owner, _skinManager.GetSkinByPlayer(owner).ColorPalette.Area.Color, ForceOf(owner));
        _fillers.Add(filler);
    }

    private void RemoveSegment(PlayerType owner)
    {
        // After Clear an owner can still disappear, and then there is no segment to remove.
        if (_fillers.Find(filler => filler.PlayerType == owner) is not { } gone)
            return;

        _fillers.Remove(gone);
        gone.Object.Destroy();
    }

    private void Clear()
    {
        _fillers.Clear();
        Object.DestroyAllChildren();
    }
}
