namespace Nerovan.Bots;

/// <summary>A candidate's index and score. Sorts best first, and among equals in the order of the candidates.</summary>
public readonly record struct ScoredCommand(int Index, float Score) : IComparable<ScoredCommand>
{
    public int CompareTo(ScoredCommand other) =>
        other.Score.CompareTo(Score) is var order and not 0 ? order : Index - other.Index;
}
