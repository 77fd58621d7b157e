namespace Nerovan.RemoteConfigs;

/// <summary>What a source of remote configuration is made of: the installers of its three services, and its consumers.</summary>
public sealed class RemoteConfigsInstallConfig(
    IInstaller provider, IInstaller loader, IInstaller saver, IReadOnlyList<RemoteConfigConsumerParams> consumers)
{
    public const string ASSET_FILE_NAME = "RemoteConfigsInstallConfig";
    public const string ASSET_MENU_PATH = "Nerovan/Configs/RemoteConfigs/" + ASSET_FILE_NAME;
    public const int ASSET_ORDER = -2147483147;

    private readonly IInstaller _provider = provider;
    private readonly IInstaller _loader = loader;
    private readonly IInstaller _saver = saver;
    private readonly IReadOnlyList<RemoteConfigConsumerParams> _consumers = consumers;

    public IInstaller[] Installers => [_provider, _loader, _saver];

    public IReadOnlyList<RemoteConfigConsumerParams> Consumers => _consumers;
}
