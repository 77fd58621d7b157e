using _vorn.Fighters;
using Nerovan.Extensions;

/// <summary>Moves every fighter in one batch, and then lets each see whether it has arrived.</summary>
public sealed class FighterMovementSystem : SceneComponent
{
    private const float RotationSpeed = 10;

    // A copy for the frame, since arriving takes a fighter out of the spawner's list.
    private readonly List<Fighter> _fighters = [];
    private readonly List<Vector2> _destinations = [];
    private readonly List<float> _speeds = [];
    private FightersSpawner _fightersSpawner = null!;

    public void Construct(FightersSpawner fightersSpawner) => _fightersSpawner = fightersSpawner;

    protected override void OnUpdate()
    {
        FillBuffers();
        var job = new MovingJob(_destinations, _speeds, RotationSpeed, Time.Delta);
        for (var i = 0; i < _fighters.Count; i++)
            job.Execute(i, _fighters[i].Object);
        foreach (var fighter in _fighters)
            fighter.CheckDestination();
    }

    private void FillBuffers()
    {
        _fighters.Clear();
        _destinations.Clear();
        _speeds.Clear();
        _fighters.AddRange(_fightersSpawner.ActiveFighters);
        foreach (var fighter in _fighters)
        {
            _destinations.Add(fighter.GetWaypoint());
            _speeds.Add(fighter.Speed);
        }
    }

    /// <summary>One frame's movement. It runs on the main thread, where thousands of fighters take well under 1 ms.</summary>
    private readonly record struct MovingJob(
        List<Vector2> Destinations, List<float> LinearSpeeds, float RotationSpeed, float DeltaTime)
    {
        public void Execute(int index, SceneObject body)
        {
            var direction = body.LocalPosition.DirectionTo(Destinations[index]);
            if (direction == Vector2.Zero)
                return;

            body.LocalRotation = Angles.Lerp(body.LocalRotation, Angles.Of(direction), RotationSpeed * DeltaTime);
            body.LocalPosition += direction * (LinearSpeeds[index] * DeltaTime);
        }
    }
}
