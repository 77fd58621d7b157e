/// <summary>Beside the garrison of the player's buildings: a rising plus while it grows, a pause sign while it is full.</summary>
public sealed class GrowthInformer(SceneObject holder, SpriteRenderer plusObject, SceneObject pauseObject) : SceneComponent
{
    private const float RiseHeight = 0.5f;
    /// <summary>
    /// Seconds for one rise. OnUpdate wraps _growingTime at this value, so the counter stays below
    /// 2.
    /// </summary>
    private const float RiseTime = 2;

    private readonly SceneObject _holder = holder;
    private readonly SpriteRenderer _plusObject = plusObject;
    private readonly SceneObject _pauseObject = pauseObject;
    private bool _isGrowingEffectOn = true;
    private float _growingTime;

    private Building Building => field ??= Object.GetInParents<Building>()!;

    public static SceneObject Build(Vector2 position)
    {
        var (plus, pause) = (Sign("icons/plus"), Sign("icons/pause"));
        var holder = new SceneObject("Holder").With(plus, pause).Inactive();
        // The component sits beside the holder, not on it, so switching the holder off does not
        // switch off the object that has to switch it on again.
        return new SceneObject(nameof(GrowthInformer)) { LocalPosition = position }
            .With(holder, new GrowthInformer(holder, plus, pause));

        static SpriteRenderer Sign(string id) =>
            new(App.Content.Sprite(id)) { Size = new(0.6f), Color = Theme.Ink, Order = WorldOrder.Labels };
    }

    protected override void OnUpdate()
    {
        _holder.SetActive(Building is { IsFirstPlayer: true, IsActive: true });
        if (!_holder.IsActiveSelf)
            return;

        // A Population that is null or not enabled fails the pattern too, and shows the pause sign
        // just as a full one does.
        _isGrowingEffectOn = Building.Population is { IsFull: false, Enabled: true };
        _plusObject.SetActive(_isGrowingEffectOn);
        _pauseObject.SetActive(!_isGrowingEffectOn);

        // Time wraps while growing (1.9 + 0.2 gives 0.1) and returns to 0 on a pause, so the next
        // plus starts from the bottom.
        _growingTime = _isGrowingEffectOn ? (_growingTime + Time.Delta) % RiseTime : 0;
        var progress = Ease.OutQuad.Apply(_growingTime / RiseTime);
        // One second in, the eased progress is 0.75: the plus stands at 0.375 with an alpha of
        // 0.25.
        _plusObject.LocalPosition = new Vector2(0, RiseHeight * progress);
        _plusObject.Alpha = 1 - progress;
    }
}
