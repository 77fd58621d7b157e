namespace Vorn.Headless.Soak;

/// <summary>What one kill did.</summary>
/// <param name="Lost">The age, at the kill, of the oldest change that was not saved.</param>
/// <param name="Purchases">How many the game had made since it started.</param>
/// <param name="WasWriting">Whether the kill came while a file was being written.</param>
/// <param name="WasUnsettled">Whether the kill left a result on disk that its screen had not settled.</param>
public readonly record struct KillOutcome(TimeSpan Lost, int Purchases, bool WasWriting, bool WasUnsettled);
