using _vorn.Gameplays;

/// <summary>The rings that point out the player's buildings just before a battle starts.</summary>
public sealed class OwnerIndicator(
    WorldRenderer spriteRenderer, int beamCounter = 6, float endSize = 8, float duration = 0.5f, float startAlpha = 0.5f)
    : SceneComponent
{
    private GameplayStateController _gameplayStateController = null!;
    private SkinManager _skinManager = null!;

    private Building Building => field ??= Object.GetInParents<Building>()!;

    public static SceneObject Build()
    {
        var ring = new CircleRenderer(radius: 0.6f, lineWidth: 0.07f) { Order = WorldOrder.GroundMarks }.Inactive();
        return ring.With(new OwnerIndicator(ring, startAlpha: 1));
    }

    public void Construct(GameplayStateController gameplayStateController, SkinManager skinManager)
    {
        _gameplayStateController = gameplayStateController;
        _skinManager = skinManager;
    }

    protected override void OnStart()
    {
        _gameplayStateController.GamePreStarted += OnGamePreStarted;
        Building.ActiveStateChanged += OnActiveStateChanged;
    }

    protected override void OnDestroy() => _gameplayStateController.GamePreStarted -= OnGamePreStarted;

    private void OnActiveStateChanged(Building building, bool isActive)
    {
        if (!isActive)
            Hide();
    }

    private void OnGamePreStarted()
    {
        // No building is active yet, so the question is whether it is going to be.
        if (Building.IsOutOfPlay || !Building.IsFirstPlayer)
            return;

        this.KillTweens();
        spriteRenderer.SetActive(true);
        spriteRenderer.LocalScale = Vector2.One;
        spriteRenderer.Color = _skinManager.GetSkinByPlayer(PlayerType.Player).ColorPalette.Area.Color.WithAlpha(startAlpha);
        Tween.Sequence()
            .Append(spriteRenderer.TweenScale(endSize, duration))
            .Insert(0.25f * duration, spriteRenderer.TweenFade(0, 0.75f * duration))
            .SetLoops(beamCounter)
            .SetOwner(this)
            .OnComplete(Hide);
    }

    private void Hide()
    {
        this.KillTweens();
        spriteRenderer.SetActive(false);
    }
}
