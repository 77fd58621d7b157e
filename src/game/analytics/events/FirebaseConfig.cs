namespace Soltrane.SDK;

/// <summary>How the <see cref="IEventAnalytics"/> service is started.</summary>
public sealed class FirebaseConfig : BaseSdkConfig
{
    [Authored] private readonly float _sessionTimeout = 1800;

    /// <summary>In seconds.</summary>
    public float SessionTimeout => _sessionTimeout;
}
