using _vorn.Fighters;
using _vorn.Gameplays;

/// <summary>The rescue airdrop: offered once a battle before a loss, it drops fighters on every building.</summary>
public sealed class FightersReinforcement(float flyingEffectDuration = 2, int fightersLimit = 20) : SceneComponent
{
    /// <summary>How far from a building its fighters land, per unit of its scale.</summary>
    private const float OUT_RADIUS = 3;

    /// <summary>The seconds of growth that the drop makes up for, and that it is given to work.</summary>
    private const float OCCUPY_DURATION = 5;
    private const float ADVANTAGE_PERCENT = 0.4f;
    private const float DISADVANTAGE_PERCENT_FIRST = 0.2f;
    private const float DISADVANTAGE_PERCENT_SECOND = 0.5f;
    private const float WAIT_BETWEEN_BUILDING_OCCUPATION = 0.1f;

    private readonly float _flyingEffectDuration = flyingEffectDuration;
    private readonly int _fightersLimit = fightersLimit;
    private FightersSpawner _fightersSpawner = null!;
    private GameplayStateController _gameplayState = null!;
    private LevelController _levelController = null!;
    private EventUIDispatcher _uiDispatcher = null!;
    private UIReinforcementView _reinforcementView = null!;
    private Action<bool>? _tryCallCallback;
    private bool _called;

    /// <summary>The drop starts.</summary>
    public event Action? Requested;

    public event Action? ViewStarted;

    public event Action? ViewEnded;

    public float FlyEffectDuration => _flyingEffectDuration;

    /// <summary>Whether there was a drop in this battle.</summary>
    public bool WasRequested { get; private set; }

    public bool IsCanBeCalled { get; private set; } = true;

    public bool IsOnSpawning { get; private set; }

    /// <summary>
    /// The units for each building, given from the weakest garrison up: enough to take it, but for the two weakest of the
    /// opponents, which leaves the player a battle to win.
    /// </summary>
    public static IEnumerable<float> ShareOut(IEnumerable<(PlayerType Owner, float Garrison, float SpawnRate)> buildings)
    {
        var opponents = 0;
        foreach (var (owner, garrison, spawnRate) in buildings)
        {
            yield return (owner > PlayerType.Player ? ++opponents : 0) switch
            {
                1 => garrison * DISADVANTAGE_PERCENT_FIRST,
                2 => garrison * DISADVANTAGE_PERCENT_SECOND,
                _ => (int)(garrison + garrison * ADVANTAGE_PERCENT) + spawnRate * OCCUPY_DURATION,
            };
        }
    }

    public void Construct(
        FightersSpawner fightersSpawner,
        GameplayStateController gameplayStateController,
        LevelController levelController,
        EventUIDispatcher uiDispatcher,
        UIReinforcementView reinforcementView)
    {
        _fightersSpawner = fightersSpawner;
        _gameplayState = gameplayStateController;
        _levelController = levelController;
        _uiDispatcher = uiDispatcher;
        _reinforcementView = reinforcementView;
    }

    /// <summary>Offers the drop. The callback of the latest call learns whether the player took it.</summary>
    public void TryCallReinforcement(Action<bool>? callback = null)
    {
        _tryCallCallback = callback;
        _called = false;
        _uiDispatcher.Raise(UIFlowKeys.REINFORCEMENT);
    }

    /// <summary>Starts the drop without asking.</summary>
    public void Call() => StartRoutine(Drop());

    protected override void OnEnable()
    {
        _reinforcementView.Called += OnCalled;
        _reinforcementView.ViewShowed += OnViewShowed;
        _reinforcementView.ViewHided += OnViewHided;
        _gameplayState.GameStarted += OnGameStarted;
        _gameplayState.GameStopped += OnGameStopped;
    }

    protected override void OnDisable()
    {
        _reinforcementView.Called -= OnCalled;
        _reinforcementView.ViewShowed -= OnViewShowed;
        _reinforcementView.ViewHided -= OnViewHided;
        _gameplayState.GameStarted -= OnGameStarted;
        _gameplayState.GameStopped -= OnGameStopped;
    }

    /// <summary>Seen from above, a point of a sphere: most fighters land near the ring, and some inside it.</summary>
    private static Vector2 RandomOffset(float radius)
    {
        var height = GameRandom.Range(-1f, 1f);
        var direction = Angles.Direction(GameRandom.Range(0f, 360f)) * MathF.Sqrt(1 - height * height);
        return direction * (radius + GameRandom.Range(-0.1f, 0.1f));
    }

    private void OnGameStarted() => (WasRequested, IsCanBeCalled) = (false, true);

    /// <summary>A drop must not outlive its battle, or it would fall on the next level's island behind the menu.</summary>
    private void OnGameStopped(StopType stopType)
    {
        StopAllRoutines();
        IsOnSpawning = false;
    }

    private void OnCalled(bool isAccepted)
    {
        _called = isAccepted;
        if (isAccepted)
            Call();
        else
            Answer();
    }

    private void OnViewShowed() => ViewStarted?.Invoke();

    private void OnViewHided()
    {
        ViewEnded?.Invoke();
        Answer();
    }

    private void Answer()
    {
        var callback = _tryCallCallback;
        _tryCallCallback = null;
        callback?.Invoke(_called);
    }

    private IEnumerator<Wait> Drop()
    {
        (IsCanBeCalled, IsOnSpawning) = (false, true);
        Requested?.Invoke();
        WasRequested = true;
        yield return Wait.Seconds(_flyingEffectDuration / 2);

        foreach (var info in PlanDrop())
        {
            if (info.Target.IsDestroyed)
            {
                IsOnSpawning = false;
                yield break;
            }

            Occupy(info);
            yield return Wait.Seconds(WAIT_BETWEEN_BUILDING_OCCUPATION);
        }

        yield return Wait.Seconds(OCCUPY_DURATION);
        IsOnSpawning = false;
    }

    /// <summary>In the order in which the planes, which come from the lower left, pass the buildings.</summary>
    private List<OccupyInfo> PlanDrop()
    {
        var corner = Camera.Main?.ScreenToWorld(new Vector2(0, Screen.Height)) ?? Vector2.Zero;
        var buildings = _levelController.CurrentLevel?.CurrentBuildings.OrderBy(each => each.CurrentPopulation).ToList() ?? [];
        var units = ShareOut(
            buildings.Select(each => (each.Owner, each.CurrentPopulation, each.GetCurrentStateInfo().SpawnRate)));
        return [.. buildings
            .Zip(units, (building, count) => new OccupyInfo(building, count))
            .OrderBy(info => Vector2.Distance(info.Target.Position, corner))];
    }

    private void Occupy(OccupyInfo info)
    {
        var (target, units) = info;
        var scale = target.LossyScale.X;
        var amount = (int)MathF.Ceiling(MathF.Max(1, units / _fightersLimit));
        for (var i = 0; i < MathF.Min(units, _fightersLimit); i++)
        {
            var start = target.Position + RandomOffset(scale * OUT_RADIUS);
            var fighter = _fightersSpawner.Spawn(
                PlayerType.Player, start, Angles.Of(target.Position - start), _levelController.CurrentLevel!.Object);
            fighter.Object.LocalScale = new Vector2(scale);
            PathNode[] corridor = [new(start, start), new(target.Position, target.Position)];
            fighter.Init(target, step: 0.5f, corridor, amount, scale * Fighter.NORMAL_SPEED);
        }
    }

    private readonly record struct OccupyInfo(Building Target, float FightersCount);

    public static class UIFlowKeys
    {
        public const string REINFORCEMENT = "Reinforcement";
    }
}
