namespace Soltrane.SDK;

/// <summary>How the <see cref="IMetrics"/> service is started.</summary>
public sealed class AppMetricaConfig : BaseSdkConfig
{
    [Authored] private readonly ServiceTemplate _appMetricaTemplate = new();

    public ServiceTemplate AppMetricaTemplate => _appMetricaTemplate;
}
