namespace Nerovan.RemoteConfigs;

/// <summary>Declares a consumer of remote configuration: its id, and by its defaults the keys it has and their types.</summary>
public sealed class RemoteConfigConsumerParams : Asset
{
    public const string ASSET_FILE_NAME = "RemoteConfigConsumerParams";
    public const string ASSET_MENU_PATH = "Nerovan/Configs/RemoteConfigs/" + ASSET_FILE_NAME;
    public const int ASSET_ORDER = -2147483147;

    [Authored] private readonly string _id = "";
    [Authored] private readonly RemoteConfigsStorage _default = new();

    public string Id => _id;

    public RemoteConfigsStorage Default => _default;
}
