namespace _vorn.Levels;

/// <summary>Lets a developer play one level, and one stage of it, whatever the progress.</summary>
public sealed class LevelsDevConfigs : Asset
{
    [Authored] private readonly bool _isEnabled = false;
    [Authored] private readonly Level _level = null!;
    [Authored] private readonly int _stageIndex = -1;

    public event Action? LevelsChanged;

    public bool IsEnabled => _isEnabled;

    public Level Level => _level;

    /// <summary>A negative index leaves the stored stage alone.</summary>
    public int StageIndex => _stageIndex;

    public void RaiseChanged() => LevelsChanged?.Invoke();
}
