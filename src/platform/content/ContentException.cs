namespace Vorn.Platform;

/// <summary>Content that cannot be used. The message lists every problem found, each with its file and member.</summary>
public sealed class ContentException(IReadOnlyList<string> problems)
    : Exception($"The game's content is broken:{string.Concat(problems.Select(problem => $"{Environment.NewLine}  {problem}"))}")
{
    public IReadOnlyList<string> Problems { get; } = problems;
}
