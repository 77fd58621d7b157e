using Soltrane.Consents;

namespace Soltrane.SDK;

/// <summary>Starts the <see cref="IMetrics"/> service.</summary>
public sealed class AppMetricaInitializer(
    Func<ServiceStarter> factory, AppMetricaConfig config, IConsentProvider? consentProvider, SDKRoutinesRunner routinesRunner)
    : SceneObjectSdkInitializer(factory, config, consentProvider, routinesRunner);
