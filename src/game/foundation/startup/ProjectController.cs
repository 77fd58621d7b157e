namespace _project;

/// <summary>Applies the input, quality and log settings of the project.</summary>
public sealed class ProjectController(ProjectConfig config) : IInitializable
{
    public void Initialize()
    {
        Input.IsMultiTouchEnabled = config.IsMultitouchEnable;
        Input.SimulatesMouseWithTouches = config.SimulateMouseWithTouches;
        App.TargetFrameRate = config.DefaultQualityData.TargetFrameRate;
        App.QualityLevel = config.DefaultQualityData.QualityLevel;
        Log.Filter = config.LogType;
    }
}
