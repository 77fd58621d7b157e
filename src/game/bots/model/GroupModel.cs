namespace Nerovan.Bots;

/// <summary>One send in flight, imagined as a single point on the <see cref="PathModel"/> with the same index.</summary>
/// <param name="CreationTimestamp">Model time for an imagined send, game time for a real one.</param>
/// <param name="Amount">The fighters that have left the source.</param>
/// <param name="TargetAmount">The fighters that are still to leave it.</param>
/// <param name="SegmentLen">The source's <see cref="BuildingModel.BurstWidth"/>.</param>
public record struct GroupModel(
    PlayerType Owner,
    float CreationTimestamp,
    float Speed,
    float Amount,
    float TargetAmount,
    int Source,
    int Target,
    float LastBurstTimestamp,
    float BurstDelay,
    float SegmentLen);
