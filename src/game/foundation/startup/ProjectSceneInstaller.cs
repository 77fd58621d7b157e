/*
 * Registers the controller that applies the project config, a routine host and the event system,
 * whose own installer is run through the binder and receives its config from here.
 */
using _vorn.UI;

namespace _project;

/// <summary>The shell that lives for the whole run.</summary>
public sealed class ProjectSceneInstaller(ProjectConfig config, EventSystemInstaller.Config eventSystemConfig) : IInstaller
{
    private readonly ProjectConfig _config = config;
    private readonly EventSystemInstaller.Config _eventSystemConfig = eventSystemConfig;

    public void InstallBindings(Binder binder)
    {
        binder.Bind<ProjectController>(_config);
        binder.BindComponent(new ProjectRoutinesRunner());
        binder.Install(new EventSystemInstaller(_eventSystemConfig));
    }
}
