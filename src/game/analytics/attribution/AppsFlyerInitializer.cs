using Soltrane.Consents;

namespace Soltrane.SDK;

/// <summary>Starts the <see cref="IAttribution"/> service.</summary>
public sealed class AppsFlyerInitializer(
    Func<ServiceStarter> factory, AppsFlyerConfig config, IConsentProvider? consentProvider, SDKRoutinesRunner routinesRunner)
    : SceneObjectSdkInitializer(factory, config, consentProvider, routinesRunner);
