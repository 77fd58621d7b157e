/// <summary>
/// A tower's gun, range and shots. A shot is drawn from its age, without tweens, so that it allocates nothing: the gun turns,
/// the ray shoots out against the recoil, the gun comes back and the ray thins away.
/// </summary>
public sealed class TowerView : SceneComponent
{
    public const float EFFECT_DURATION = 0.1f;

    /// <summary>In world units.</summary>
    public const float GUN_RECOIL_DISTANCE = 0.05f;

    /// <summary>The seconds from firing until the ray reaches its target.</summary>
    public const float HitDelay = EFFECT_DURATION + Stroke;

    private const float Stroke = EFFECT_DURATION / 2;
    private const float GunSize = 0.95f;

    /// <summary>The width of the ray, in world units, for a multiplier of 1.</summary>
    private const float RayWidth = 0.05f;

    private readonly SpriteRenderer _building;
    private readonly float _shootRayMultiplier;
    private readonly SceneObject _gunHolder = new("Gun") { LocalPosition = new Vector2(0, 0.56f), LocalRotation = 20 };
    private readonly SpriteRenderer _gunTriangleVisual = new() { Size = new Vector2(GunSize), Order = WorldOrder.Guns };
    private readonly SceneObject _gunPoint = new("Muzzle") { LocalPosition = new Vector2(0.44f * GunSize, 0) };
    private readonly LineRenderer _shootLineRenderer = new() { Color = Theme.Alert, Order = WorldOrder.Effects };
    private readonly CircleRenderer _towerRadius = new(radius: 1) { Order = WorldOrder.GroundMarks };
    private readonly CircleRenderer _rim = new(radius: 1, lineWidth: 0.025f) { Order = WorldOrder.GroundMarks };
    private float _shotAge = float.PositiveInfinity;
    private float _fromAngle;
    private Vector2 _toTarget;

    /// <summary>Mounts the gun on top of a building, whose picture lends it its colour.</summary>
    public TowerView(SceneObject body, SpriteRenderer building, float shootRayMultiplier = 2)
    {
        _building = building;
        _shootRayMultiplier = shootRayMultiplier;
        _gunTriangleVisual.Sprite = App.Content.Sprite("battle/tower-gun");
        body.Add(new SceneObject(nameof(Tower)) { LocalScale = Vector2.One / body.LocalScale })
            .With(this, _towerRadius.With(_rim), _gunHolder.With(_gunTriangleVisual, _gunPoint.With(_shootLineRenderer)));
    }

    public void SetVisible(bool isVisible) => Object.SetActive(isVisible);

    public void ShowRange(float radius, float duration) => _towerRadius.TweenScale(radius, duration);

    public void Fire(Vector2 target)
    {
        _toTarget = target - _gunHolder.Position;
        _fromAngle = _gunHolder.LocalRotation;
        _shotAge = 0;
    }

    protected override void OnUpdate()
    {
        var color = _building.Color;
        _gunTriangleVisual.Color = Color.Lerp(color, Theme.Ink.WithAlpha(color.A), 0.7f);
        _towerRadius.Color = color.WithAlpha(color.A < 1 ? 0 : 0.16f);
        _rim.Color = color.WithAlpha(color.A * 0.55f);
        if (float.IsFinite(_shotAge))
            ShowShot(_shotAge += Time.Delta);
    }

    private void ShowShot(float age)
    {
        var reach = Progress(EFFECT_DURATION, Stroke);
        _gunHolder.LocalRotation = Angles.Lerp(_fromAngle, Angles.Of(_toTarget), Progress(0, EFFECT_DURATION));
        _gunTriangleVisual.LocalPosition = new Vector2(-GUN_RECOIL_DISTANCE * (reach - Progress(HitDelay, Stroke)), 0);
        _shootLineRenderer.End = new Vector2(MathF.Max(0, _toTarget.Length() - _gunPoint.LocalPosition.X) * reach, 0);
        _shootLineRenderer.Width = RayWidth * _shootRayMultiplier * (reach - Progress(HitDelay + Stroke, EFFECT_DURATION));

        float Progress(float start, float duration) => Ease.OutQuad.Apply(MathF.Max(0, age - start) / duration);
    }
}
