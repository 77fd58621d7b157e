namespace Vorn.Platform;

/// <summary>The settings with which a <see cref="ServiceStarter"/> starts its service.</summary>
public sealed record ServiceTemplate(string Key = "", bool WritesLogs = false);

/// <summary>A service that is started by a <see cref="ServiceStarter"/>.</summary>
public interface IStartableService
{
    void Start(ServiceTemplate settings);
}

/// <summary>Starts a service when it enters a scene. It stays enabled only if that went well.</summary>
public sealed class ServiceStarter(IStartableService service, ServiceTemplate template) : SceneComponent
{
    protected override void OnCreate()
    {
        Enabled = false;
        service.Start(template);
        Enabled = true;
    }
}
