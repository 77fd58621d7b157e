/*
 * Shows a looping drag from the player's start building to a target building while the battle
 * waits for its first move. OnEnable listens for the start and stop of the game and for sends;
 * ShowHand builds one hand, and a stop, a real send or OnDisable takes it away through RemoveHand.
 * Construct has to run before the component is enabled, because OnEnable already uses the injected
 * objects.
 */
using _vorn.Gameplays;

/// <summary>A hand that shows the first move, over and over, until the player makes one.</summary>
public sealed class SimpleTutorial(Sprite handTemplate) : SceneComponent
{
    /// <summary>Per unit of a building's scale. The fingertip is half of it above the hand's position.</summary>
    private const float HandSize = 3;
    private const float PressedScale = 0.7f;

    private readonly Sprite _handTemplate = handTemplate;
    private GameplayStateController _gameplayStateController = null!;
    private LevelController _levelController = null!;
    private InputManager _inputManager = null!;
    private SpriteRenderer? _currentHand;

    public void Construct(
        GameplayStateController gameplayStateController, LevelController levelController, InputManager inputManager)
    {
        _gameplayStateController = gameplayStateController;
        _levelController = levelController;
        _inputManager = inputManager;
    }

    protected override void OnEnable()
    {
        _gameplayStateController.GameStarted += ShowHand;
        _gameplayStateController.GameStopped += OnGameStopped;
        _inputManager.FightersSent += OnFightersSent;
        // The game may have started before this was enabled, and then GameStarted would come too
        // late to show the hand.
        if (_gameplayStateController.IsGameStarted)
            ShowHand();
    }

    protected override void OnDisable()
    {
        RemoveHand();
        _gameplayStateController.GameStarted -= ShowHand;
        _gameplayStateController.GameStopped -= OnGameStopped;
        _inputManager.FightersSent -= OnFightersSent;
    }

    private void OnGameStopped(StopType stopType) => RemoveHand();

    private void OnFightersSent(Building[] sources, Building target)
    {
        // A mere tap on the start building sends nothing, and that player still needs the hand.
        if (sources.Any(source => source != target))
            RemoveHand();
    }

    private void ShowHand()
    {
        // Clearing first keeps it to one hand, since _currentHand can refer to only one.
        RemoveHand();
        var level = _levelController.CurrentLevel!;
        var source = level.GetPlayerStartBuilding();
        // The stage's own choice comes first, else the building closest to the start. With no
        // other building MinBy gives null, and no hand is shown.
        var target = level.CurrentStage.OverrideTutorialBuilding
            ?? level.CurrentBuildings.Where(other => other != source)
                .MinBy(other => Vector2.Distance(other.Position, source.Position));
        if (target is null)
            return;

        var scale = source.LossyScale.X;
        // At scale 1 the hand starts 2 below the source with its fingertip 1.5 above itself, so
        // 0.5 below the centre. Pressed, the fingertip is 1.05 above the hand, so over the target
        // it ends 0.05 above the centre.
        var below = new Vector2(0, -scale);
        var hand = _currentHand = Object.Add(new SpriteRenderer(_handTemplate)
        {
            LocalPosition = source.Position + 2 * below,
            LocalScale = new Vector2(scale),
            Size = new Vector2(HandSize),
            Order = WorldOrder.Hand,
        });
        Tween.Sequence()
            .Append(hand.TweenScale(scale * PressedScale, 0.5f))
            .Append(hand.TweenMove(target.Position + below, 1))
            .Append(hand.TweenScale(scale, 0.5f))
            .SetLoops(Tween.Forever)
            .SetOwner(hand);
    }

    private void RemoveHand()
    {
        _currentHand?.Destroy();
        _currentHand = null;
    }
}
