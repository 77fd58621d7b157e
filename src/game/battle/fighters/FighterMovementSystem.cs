using _vorn.Fighters;
using Nerovan.Extensions;

/// <summary>Moves every fighter in one pass, and then lets each see whether it has arrived.</summary>
public sealed class FighterMovementSystem : SceneComponent
{
    private const float RotationSpeed = 10;

    // A copy for the frame, since arriving takes a fighter out of the spawner's list.
    private readonly List<Fighter> _fighters = [];
    private FightersSpawner _fightersSpawner = null!;

    public void Construct(FightersSpawner fightersSpawner) => _fightersSpawner = fightersSpawner;

    protected override void OnUpdate()
    {
        var deltaTime = Time.Delta;
        _fighters.AddRange(_fightersSpawner.ActiveFighters);
        foreach (var fighter in _fighters)
            Move(fighter, deltaTime);
        foreach (var fighter in _fighters)
            fighter.CheckDestination();
        _fighters.Clear();
    }

    private static void Move(Fighter fighter, float deltaTime)
    {
        var direction = fighter.Position.DirectionTo(fighter.GetWaypoint());
        if (direction == Vector2.Zero)
            return;

        var body = fighter.Object;
        body.LocalRotation = Angles.Lerp(body.LocalRotation, Angles.Of(direction), RotationSpeed * deltaTime);
        body.LocalPosition += direction * (fighter.Speed * deltaTime);
    }
}
