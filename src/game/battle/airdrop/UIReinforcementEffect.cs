/// <summary>Flies the squadron across the screen, in the player's colours, when the drop starts.</summary>
/// <param name="airplanesContainer">Holds the planes, with their noses up.</param>
/// <param name="startPoint">The container's local position at the start.</param>
/// <param name="endPoint">And at the end.</param>
public sealed class UIReinforcementEffect(UIElement airplanesContainer, Vector2 startPoint, Vector2 endPoint) : SceneComponent
{
    private readonly UIElement _airplanesContainer = airplanesContainer.Inactive();
    private readonly Vector2 _startPoint = startPoint;
    private readonly Vector2 _endPoint = endPoint;
    private readonly List<UIAirplane> _airplanes = [.. airplanesContainer.GetAllInChildren<UIAirplane>()];
    private FightersReinforcement _reinforcement = null!;
    private SkinManager _skinManager = null!;

    public void Construct(FightersReinforcement reinforcement, SkinManager skinManager)
    {
        _reinforcement = reinforcement;
        _skinManager = skinManager;
    }

    protected override void OnStart() => _reinforcement.Requested += Fly;

    protected override void OnDestroy() => _reinforcement.Requested -= Fly;

    private void Fly()
    {
        var palette = _skinManager.GetSkinByPlayer(PlayerType.Player).ColorPalette;
        _airplanes.ForEach(airplane => airplane.SetColor(palette.Area.Color, palette.Base.Color));

        _airplanesContainer.KillTweens();
        _airplanesContainer.LocalPosition = _startPoint;
        _airplanesContainer.LocalRotation = Angles.Of(_endPoint - _startPoint) + 90;
        _airplanesContainer.SetActive(true);
        _airplanesContainer.TweenLocalMove(_endPoint, _reinforcement.FlyEffectDuration)
            .SetEase(Ease.Linear)
            .OnComplete(() => _airplanesContainer.SetActive(false));
    }
}
