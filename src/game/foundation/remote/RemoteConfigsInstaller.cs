namespace Nerovan.RemoteConfigs;

/// <summary>
/// Binds each consumer's storage manager under the consumer's id. The game ships without a remote source, so no scene
/// installs this and consumers keep their own defaults.
/// </summary>
public sealed class RemoteConfigsInstaller(RemoteConfigsInstallConfig config) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        var stateProvider = binder.BindInstance(new RemoteConfigsStateProvider(EStoragesState.Default));
        var managers = config.Consumers
            .Select(consumer => new RemoteConfigStorageManager(consumer.Id, consumer.Default, stateProvider))
            .ToList();
        managers.ForEach(manager => binder.BindInstance(manager, manager.Id));
        binder.BindInstance(managers);
        binder.Install(config.Installers);
    }
}
