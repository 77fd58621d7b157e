namespace Vorn.Tools.Maps;

/// <summary>A hand-written island: its stages in playing order and the seed of everything left to chance.</summary>
sealed record Layout(int Seed, IReadOnlyList<StageLayout> Stages);
