namespace Vorn.Platform;

/// <summary>A place in a content file, against which problems are reported.</summary>
public readonly struct ContentCheck
{
    private readonly string _file;
    private readonly string _path;
    private readonly List<string> _problems;

    internal ContentCheck(string file, string path, List<string> problems)
    {
        _file = file;
        _path = path;
        _problems = problems;
    }

    internal int ProblemCount => _problems.Count;

    /// <summary>Reports a problem with a member unless the condition holds. The member may be given by <c>nameof</c>.</summary>
    public void Require(bool condition, string member, string problem)
    {
        if (!condition)
            At(member).Report(problem);
    }

    /// <summary>The place of a member, against which the problems of its parts are reported.</summary>
    public ContentCheck At(string member) =>
        new(_file, _path.Length == 0 ? ContentMembers.JsonName(member) : $"{_path}.{ContentMembers.JsonName(member)}", _problems);

    /// <summary>The place of a list's entry.</summary>
    public ContentCheck At(int index) => new(_file, $"{_path}[{index}]", _problems);

    internal void Report(string problem) =>
        _problems.Add(_path.Length == 0 ? $"{_file}: {problem}" : $"{_file}: {_path}: {problem}");
}
