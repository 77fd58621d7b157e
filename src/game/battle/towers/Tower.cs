/// <summary>A turret on a building. At a fixed rate it shoots the closest hostile fighter within its radius.</summary>
public sealed class Tower(TowerView view, float radius = 2, float fireRate = 2) : SceneComponent
{
    private readonly uint _layerMask = PhysicsLayers.EnemiesOf(PlayerType.Neutral);
    /// <summary>
    /// Reused by every search, so that looking for a target needs no new list.
    /// </summary>
    private readonly List<CircleCollider> _inRange = new(64);
    private float _radius = radius;
    private float _fireRate = fireRate;
    private float _pauseBetweenShots = 1 / fireRate;
    private float _lastShotTime;
    private Shot? _shot;

    public float Radius => _radius;

    /// <summary>Shots a second.</summary>
    public float FireRate => _fireRate;

    private Building Building => field ??= Object.Require<Building>();

    /// <summary>
    /// Targeting uses the new radius at once; only the drawn circle takes time to grow or shrink.
    /// </summary>
    public void SetRadius(float value) => view.ShowRange(_radius = value, TowerView.EFFECT_DURATION);

    /// <summary>
    /// The two must change together, as OnUpdate reads only the pause: 2 shots a second make 0.5 s.
    /// </summary>
    public void SetFireRate(float value) => (_fireRate, _pauseBetweenShots) = (value, 1 / value);

    protected override void OnCreate()
    {
        // Makes a new tower wait one full pause before its first shot.
        _lastShotTime = Time.Now;
        view.ShowRange(_radius, duration: 0);
    }

    protected override void OnEnable() => view.SetVisible(true);

    protected override void OnDisable() => view.SetVisible(false);

    protected override void OnUpdate()
    {
        // There is room for one shot in flight, so a due one lands before another can replace it.
        // A hit takes 0.1 + 0.05 = 0.15 s, well within the default pause of 0.5 s.
        if (_shot is { } shot && Time.Now >= shot.HitTime)
            Land(shot);
        if (Time.Now - _lastShotTime < _pauseBetweenShots)
            return;

        // Restarts the pause even when nobody is in range, so the physics search runs once a pause
        // and not every frame.
        _lastShotTime = Time.Now;
        if (FindTarget() is not { } target)
            return;

        _shot = new Shot(target, target.Flight, Time.Now + TowerView.HitDelay);
        view.Fire(target.Position);
    }

    private void Land(Shot shot)
    {
        _shot = null;

        // The target may have died meanwhile, and the pool may have sent it out again as someone else.
        if (shot.Target.Flight == shot.Flight)
            shot.Target.Die();
    }

    private Fighter? FindTarget()
    {
        var center = Building.Position;
        // The owner is read at each search, so a captured building changes its targets without
        // further notice.
        Physics.Current.OverlapCircle(center, _radius, _layerMask & PhysicsLayers.EnemiesOf(Building.Owner), _inRange);
        return _inRange.ClosestTo(center)?.Object.Require<Fighter>();
    }

    private readonly record struct Shot(Fighter Target, int Flight, float HitTime);
}
