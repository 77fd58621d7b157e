namespace Soltrane.SDK;

/// <summary>How the <see cref="IAttribution"/> service is started.</summary>
public sealed class AppsFlyerConfig : BaseSdkConfig
{
    [Authored] private readonly ServiceTemplate _appsFlyerTemplate = new();

    public ServiceTemplate AppsFlyerTemplate => _appsFlyerTemplate;
}
