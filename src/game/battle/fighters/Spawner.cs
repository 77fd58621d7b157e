using _vorn.Fighters;
using Nerovan.Extensions;

/// <summary>Turns a building's send into waves of fighters. Each wave takes its units from the garrison as it leaves.</summary>
public sealed class Spawner : SceneComponent
{
    public const int UNITS_PER_WAVE = 5;

    /// <summary>The distance between waves, per unit of the building's scale.</summary>
    public const float BURST_WAVES_LEN = 0.75f;

    private readonly FighterTemplate _fighter;
    private readonly AsyncFunc<Order> _spawnRoutine;
    private Building? _selfBuilding;
    private FightersSpawner _fightersSpawner = null!;
    private LevelController _levelController = null!;

    public Spawner(FighterTemplate fighter)
    {
        _fighter = fighter;
        _spawnRoutine = new AsyncFunc<Order>(this, Send);
    }

    public float FighterSpeed => SelfBuilding.LossyScale.X * Fighter.NORMAL_SPEED;

    private Building SelfBuilding => _selfBuilding ??= Object.Require<Building>();

    public void Construct(FightersSpawner fightersSpawner, LevelController levelController)
    {
        _fightersSpawner = fightersSpawner;
        _levelController = levelController;
    }

    /// <summary>The seconds between waves. Distance and speed both grow with the scale, so it is the same for all.</summary>
    public float GetBurstDelay() => BURST_WAVES_LEN / Fighter.NORMAL_SPEED;

    /// <summary>Replaces a send that is still running.</summary>
    public void SpawnAndSend(int amount, Building target, PathNode[] path) =>
        _spawnRoutine.Start(new Order(amount, target, path));

    public void StopSending() => _spawnRoutine.Stop();

    /// <summary>The middle lane first, then outward on alternate sides.</summary>
    private static float LaneOf(int fighter) => 0.5f + (fighter % 2 == 0 ? -0.25f : 0.25f) * ((fighter + 1) / 2);

    private IEnumerator<Wait> Send(Order order)
    {
        var midpoints = PathNode.CentreLineOf(order.Path);
        var group = FighterGroupsSystem.CreateNewGroup(midpoints, _fighter.Speed, SelfBuilding.Owner, order.Target, SelfBuilding);

        var unsent = order.Amount;
        while (SelfBuilding.RemovePopulation(Math.Min(unsent, UNITS_PER_WAVE)) is > 0 and var taken)
        {
            unsent -= taken;
            ReleaseWave(taken, order, group);
            yield return Wait.Seconds(GetBurstDelay());
        }
    }

    private void ReleaseWave(int count, Order order, int group)
    {
        var position = SelfBuilding.Position;
        var rotation = Angles.Of(order.Target.Position - position);
        for (var i = 0; i < count; i++)
        {
            var fighter = _fightersSpawner.Spawn(SelfBuilding.Owner, position, rotation, _levelController.CurrentLevel!.Object);
            fighter.Object.LocalScale = new Vector2(SelfBuilding.LossyScale.X);
            fighter.Init(order.Target, LaneOf(i), order.Path, amount: 1, FighterSpeed);
            FighterGroupsSystem.AddFighterToGroup(group, fighter);
        }
    }

    private readonly record struct Order(int Amount, Building Target, PathNode[] Path);
}
