using Soltrane.Consents;

namespace Soltrane.SDK;

/// <summary>Starts a service by putting its starter in the project's scene.</summary>
public abstract class SceneObjectSdkInitializer(
    Func<ServiceStarter> factory, BaseSdkConfig config, IConsentProvider? consentProvider, SDKRoutinesRunner routinesRunner)
    : BaseSdkInitializer(config, consentProvider, routinesRunner)
{
    /// <summary>A factory that puts a starter for the bound <typeparamref name="TService"/> on a new object.</summary>
    public static Func<ServiceStarter> Factory<TService>(SceneObject parent, ServiceTemplate template)
        where TService : class, IStartableService =>
        () => parent.Add(new SceneObject(typeof(TService).Name))
            .Add(new ServiceStarter(Engine.Current.Scenes.Project.Container.Resolve<TService>(), template));

    protected override IEnumerator<Wait> InitControllerRoutine(float delay, Action<bool> callback)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        var starter = factory();
        yield return Wait.Frame;
        callback(starter.IsActiveAndEnabled);
    }
}
