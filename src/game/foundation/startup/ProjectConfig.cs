namespace _project;

/// <summary>The settings that are applied once, when the application starts.</summary>
public sealed class ProjectConfig : Asset
{
    [Authored] private readonly bool _isMultitouchEnable = true;
    [Authored] private readonly bool _simulateMouseWithTouches = true;
    [Authored] private readonly QualityData _defaultQualityData = new(TargetFrameRate: 0, QualityLevel: 1);
    [Authored] private readonly LogLevel _editorLogType = LogLevel.Log;
    [Authored] private readonly LogLevel _releaseLogType = LogLevel.Log;

    public bool IsMultitouchEnable => _isMultitouchEnable;

    public bool SimulateMouseWithTouches => _simulateMouseWithTouches;

    public QualityData DefaultQualityData => _defaultQualityData;

    /// <summary>Developer mode has a log level of its own.</summary>
    public LogLevel LogType => App.IsDeveloperMode ? _editorLogType : _releaseLogType;

    public readonly record struct QualityData(int TargetFrameRate, int QualityLevel);
}
