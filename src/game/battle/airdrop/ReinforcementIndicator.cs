/// <summary>Marks a building as one that the airdrop would fall on, while the offer stands.</summary>
public sealed class ReinforcementIndicator(Building building, SceneObject visual) : SceneComponent
{
    private const float ScaleTime = 0.5f;

    private readonly Building _building = building;
    private readonly SceneObject _visual = visual;
    private FightersReinforcement? _reinforcement;

    /// <summary>A parachute, to be put on the building's object.</summary>
    public static SceneObject Build(Building building)
    {
        // It starts inactive and at zero scale, so nothing is seen until the offer opens. Position
        // and size are in the building's own units, as its object is the parent.
        var parachute = new SpriteRenderer(App.Content.Sprite("battle/parachute"))
        {
            Size = new Vector2(2.2f),
            LocalPosition = new Vector2(0, 1.9f),
            LocalScale = Vector2.Zero,
            Order = WorldOrder.Effects,
        };
        return new SceneObject(nameof(ReinforcementIndicator))
            .With(parachute.Inactive(), new ReinforcementIndicator(building, parachute));
    }

    public void Construct(FightersReinforcement? reinforcement) => _reinforcement = reinforcement;

    protected override void OnStart()
    {
        // With no reinforcement set, nothing is attached and the parachute stays hidden.
        _reinforcement?.ViewStarted += Show;
        _reinforcement?.ViewEnded += Hide;
    }

    protected override void OnDestroy()
    {
        _reinforcement?.ViewStarted -= Show;
        _reinforcement?.ViewEnded -= Hide;
    }

    private void Show()
    {
        // Only a building of the stage being fought over gets its parachute; the others scale up
        // an inactive one, which does not show.
        _visual.SetActive(_building.IsActive);
        ScaleTo(1);
    }

    private void Hide() => ScaleTo(0).OnComplete(() => _visual.SetActive(false));

    private Tween ScaleTo(float scale)
    {
        // Otherwise a hide still running would pull the scale back to 0 and, on completing, switch
        // off a parachute just shown again.
        _visual.KillTweens();
        // Unscaled, because the offer holds the time scale at 0 while this grows.
        return _visual.TweenScale(scale, ScaleTime).SetUnscaled();
    }
}
