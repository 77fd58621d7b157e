/*
 * Plays a growing, fading ring around a first player's building when the game announces its
 * pre-start. Build makes the ring inactive and attaches the component that drives it. Construct
 * has to hand over the state controller and the skins before OnStart, which subscribes to the
 * controller and to the building. From then on OnGamePreStarted shows the ring, and Hide puts it
 * away after the last round or as soon as the building turns inactive.
 */
using _vorn.Gameplays;

/// <summary>The rings that point out the player's buildings just before a battle starts.</summary>
public sealed class OwnerIndicator(
    WorldRenderer spriteRenderer, int beamCounter = 6, float endSize = 8, float duration = 0.5f, float startAlpha = 0.5f)
    : SceneComponent
{
    private readonly WorldRenderer _spriteRenderer = spriteRenderer;
    private readonly int _beamCounter = beamCounter;
    private readonly float _endSize = endSize;
    private readonly float _duration = duration;
    private readonly float _startAlpha = startAlpha;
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

        // An earlier run that is still going would drive the same scale and colour, and it has
        // left both changed, so it is killed and the two are set afresh.
        this.KillTweens();
        _spriteRenderer.SetActive(true);
        _spriteRenderer.LocalScale = Vector2.One;
        _spriteRenderer.Color = _skinManager.GetSkinByPlayer(PlayerType.Player).ColorPalette.Area.Color.WithAlpha(_startAlpha);
        // With the default duration the ring scales for 0.5 s, and the fade runs from 0.125 s to
        // 0.5 s, so both end together. Six rounds take 3 s.
        Tween.Sequence()
            .Append(_spriteRenderer.TweenScale(_endSize, _duration))
            .Insert(0.25f * _duration, _spriteRenderer.TweenFade(0, 0.75f * _duration))
            .SetLoops(_beamCounter)
            .SetOwner(this)
            .OnComplete(Hide);
    }

    private void Hide()
    {
        this.KillTweens();
        _spriteRenderer.SetActive(false);
    }
}
