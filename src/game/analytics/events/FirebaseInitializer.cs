/*
 * Brings up the event service and reports the outcome through the callback given to the routine.
 * The routine waits out the delay, clears stored debug settings, then waits for the dependency
 * check, and only the Available status counts as success. MarkAsInitialized applies the configured
 * session timeout after a successful start.
 */
using Soltrane.Consents;

namespace Soltrane.SDK;

/// <summary>Starts the <see cref="IEventAnalytics"/> service, never in its debug mode.</summary>
public sealed class FirebaseInitializer(
    FirebaseConfig config, IConsentProvider? consentProvider, SDKRoutinesRunner routinesRunner, IEventAnalytics app)
    : BaseSdkInitializer(config, consentProvider, routinesRunner)
{
    private readonly FirebaseConfig _config = config;
    private readonly IEventAnalytics _app = app;
    private Action<bool>? _initializedCallback;

    protected override IEnumerator<Wait> InitControllerRoutine(float delay, Action<bool> callback)
    {
        _initializedCallback = callback;
        if (delay > 0)
            yield return Wait.Seconds(delay);

        // Both keys are deleted before the service is first called here, so that a debug mode left
        // in storage is gone by then.
        StoredSettings.DeleteKey("/google/firebase/debug_mode");
        StoredSettings.DeleteKey("/google/measurement/debug_mode");
        var check = _app.CheckAndFixDependenciesAsync();
        yield return Wait.For(check);

        var status = check.GetAwaiter().GetResult();
        if (status == DependencyStatus.Available)
            Log.Info($"FirebaseInitializer->InitController->dependencyStatus=[{status}]");
        else
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
        InformListeners(status == DependencyStatus.Available);
    }

    protected override void MarkAsInitialized(bool isSuccess)
    {
        base.MarkAsInitialized(isSuccess);
        // The timeout is set only on a service that started. The configured value is in seconds,
        // so the default 1800 gives 30 minutes.
        if (isSuccess)
            _app.SetSessionTimeout(TimeSpan.FromSeconds(_config.SessionTimeout));
    }

    private void InformListeners(bool isSuccess)
    {
        Log.Info($"FirebaseInitializer->InformListeners: isSuccess = [{isSuccess}]");
        _initializedCallback?.Invoke(isSuccess);
    }
}
