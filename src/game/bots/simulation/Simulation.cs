using System.Runtime.InteropServices;
using _vorn.Tools;
using Nerovan.Bots.Extensions;
using Nerovan.Tools;

namespace Nerovan.Bots;

/// <summary>
/// The pooled buffers in which one worker task plays futures through for one bot. It is an estimate: a group is a point,
/// at most one wave leaves or lands in a step, reinforcements above the cap are lost, and towers do not exist.
/// </summary>
public sealed class Simulation(PlayerType owner, StageModel stage, BaseBotPreset preset, int buildingsCount) : IDisposable
{
    private readonly BuildingModel[] _buildings = ThreadSafeArrayPool<BuildingModel>.Rent(buildingsCount);
    private readonly List<GroupModel> _groups = ThreadSafeListPool<GroupModel>.Get();
    private readonly List<PathModel> _paths = ThreadSafeListPool<PathModel>.Get();
    private readonly State _outcome = new();

    public PlayerType Owner => owner;

    public StageModel Stage => stage;

    public BaseBotPreset Preset => preset;

    public float Timestamp { get; set; }

    public Span<BuildingModel> Buildings => _buildings.AsSpan(0, buildingsCount);

    public Span<GroupModel> Groups => CollectionsMarshal.AsSpan(_groups);

    public Span<PathModel> Paths => CollectionsMarshal.AsSpan(_paths);

    public void Load(State state)
    {
        state.Buildings.CopyTo(Buildings);
        _groups.Clear();
        _groups.AddRange(state.Groups);
        _paths.Clear();
        _paths.AddRange(state.Paths);
        Timestamp = state.Timestamp;
    }

    public void SaveTo(State state)
    {
        state.SetBuildings(Buildings);
        state.SetGroups(Groups);
        state.SetPaths(Paths);
        state.SetTimestamp(Timestamp);
    }

    public void AddGroup(in GroupModel group)
    {
        _groups.Add(group);
        _paths.Add(stage.GetPath(group.Source, group.Target));
    }

    /// <summary>What a command leads to, one step past the duration. The next call reuses the state that is returned.</summary>
    public State Foresee(State start, BotCommand command, float duration, float step)
    {
        Load(start);
        this.ExecuteCommand(command);

        var reach = State.NOT_DEFINED;
        for (var elapsed = 0f; elapsed <= duration; elapsed += step)
        {
            this.TraceState(step);
            if (reach == State.NOT_DEFINED && this.IsTargetReached(command))
                reach = elapsed;
        }

        SaveTo(_outcome);
        _outcome.SetTargetReachTime(reach);
        return _outcome;
    }

    public void Dispose()
    {
        ThreadSafeArrayPool<BuildingModel>.Return(_buildings);
        ThreadSafeListPool<GroupModel>.Return(_groups);
        ThreadSafeListPool<PathModel>.Return(_paths);
    }
}
