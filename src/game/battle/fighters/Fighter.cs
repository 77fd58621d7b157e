using _vorn.Fighters;

/// <summary>A pooled unit on its way to a building. It ends there, by touching an enemy, or by a tower's shot.</summary>
public sealed class Fighter(CircleCollider body, FighterSkinView skinView, Action<Fighter> showDeathEffect) : SceneComponent
{
    /// <summary>How near a waypoint counts as reached, per unit of the fighter's scale.</summary>
    public const float DISTANCE_TOLERANCE = 0.5f;

    /// <summary>World units a second, per unit of a building's scale.</summary>
    public const float NORMAL_SPEED = 3;

    private readonly FighterSkinView _skinView = skinView;
    private readonly Physics _physics = Physics.Current;
    private readonly Queue<Vector2> _path = new(4);
    private Building? _target;
    private PlayerType _owner;
    private uint _enemyLayerMask;
    private int _amount = 1;
    private float _speed;
    private bool _isActive;

    public event Action<Fighter>? Died;

    public PlayerType Owner => _owner;

    public float Speed => _speed;

    /// <summary>The units it adds to a garrison or takes from it.</summary>
    public int Amount => _amount;

    public FighterSkinView SkinView => _skinView;

    /// <summary>Counts its flights, which tells a fighter from the one that the pool makes of it later.</summary>
    public int Flight { get; private set; }

    /// <summary>Fighters hang below an object without a transform, which spares thousands of them a conversion.</summary>
    public Vector2 Position => Object.LocalPosition;

    internal FighterGroup? Group { get; set; }

    public void SetOwner(PlayerType owner)
    {
        _owner = owner;
        _enemyLayerMask = PhysicsLayers.EnemiesOf(owner);
        body.Layer = PhysicsLayers.FightersOf(owner);
    }

    /// <summary>Sets off along a corridor, in the lane given by <paramref name="step"/>.</summary>
    public void Init(Building target, float step, PathNode[] path, int amount, float speed)
    {
        if (_isActive)
            Log.Error("Fighter->Init->DOUBLE INIT");

        _isActive = true;
        _target = target;
        (_amount, _speed) = (amount, speed);
        Flight++;
        _path.Clear();
        foreach (var node in path)
            _path.Enqueue(node.GetPointByStep(step));
        PlaySound(SoundsKeys.FLY);
    }

    public Vector2 GetWaypoint() => _path.TryPeek(out var waypoint) ? waypoint : Position;

    public void CheckDestination()
    {
        var tolerance = DISTANCE_TOLERANCE * Object.LocalScale.X;
        if (_path.TryPeek(out var waypoint) && Vector2.DistanceSquared(waypoint, Position) <= tolerance * tolerance)
            _path.Dequeue();
        if (!_isActive || _path.Count > 0)
            return;

        var isWelcome = _target is { IsDestroyed: false } && _target.TryOccupy(this);
        Die(withoutEffect: true, isSoundDisabled: isWelcome);
    }

    /// <summary>Does nothing to a fighter that is not in flight.</summary>
    public void Die(bool withoutEffect = false, bool isSoundDisabled = false)
    {
        if (!_isActive)
            return;

        _isActive = false;
        if (!isSoundDisabled)
            PlaySound(SoundsKeys.HIT);
        if (!withoutEffect)
            showDeathEffect(this);
        _path.Clear();
        Group?.RemoveFighter();
        Died?.Invoke(this);
    }

    protected override void OnFixedUpdate()
    {
        if (!_isActive || _physics.OverlapCircle(Position, body.Radius, _enemyLayerMask) is not { } enemy)
            return;

        Die();
        enemy.Object.Require<Fighter>().Die(withoutEffect: true);
    }

    protected override void OnDisable()
    {
        _isActive = false;
        Group = null;
    }

    private void PlaySound(string sound)
    {
        if (Owner == PlayerType.Player)
            Audio.Play(sound, GameRandom.Range(0.8f, 1), pitch: GameRandom.Range(0.8f, 1.2f), delay: GameRandom.Range(0, 0.2f));
    }

    private static class SoundsKeys
    {
        public const string FLY = "fly";
        public const string HIT = "hit";
    }
}
