using Nerovan.Bots.Extensions;

namespace Nerovan.Bots;

/// <summary>The thinking half of a logic: it takes a snapshot on the main thread and searches it on a worker.</summary>
/// <typeparam name="TResult">A command or a plan.</typeparam>
public abstract class BotCalculationLogic<TResult>(BaseBotPreset preset)
{
    private Building[] _buildings = [];
    private StageModel? _stage;

    public PlayerType Owner { get; private set; }

    public virtual void SetLevelInfo(PlayerType owner, Building[] buildings)
    {
        Owner = owner;
        _buildings = buildings;
    }

    /// <summary>Reads what holds for the whole battle. Call it when the battle starts.</summary>
    public void Prepare() => _stage = StageModel.Of(_buildings);

    public Task<TResult> Calculate(CancellationToken cancellationToken)
    {
        var stage = _stage ?? throw new InvalidOperationException("The calculation has not been prepared.");
        var snapshot = BotStateExtensions.GenerateStartState(_buildings);
        var startTime = Time.Now;
        return Workers.Run(() => Calculate(stage, snapshot, startTime, cancellationToken), cancellationToken);
    }

    /// <summary>The worker's share. Several may run at once, each with buffers of its own.</summary>
    /// <param name="startTime">The game time of the snapshot.</param>
    public TResult Calculate(
        StageModel stage, State startState, float startTime = 0, CancellationToken cancellationToken = default)
    {
        using var simulation = new Simulation(Owner, stage, preset, startState.BuildingsCount);
        return Search(simulation, startState, startTime, cancellationToken);
    }

    protected abstract TResult Search(
        Simulation simulation, State startState, float startTime, CancellationToken cancellationToken);
}
