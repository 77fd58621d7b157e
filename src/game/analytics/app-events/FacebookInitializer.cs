/*
 * Starts the app-event service from a routine, after an optional delay. InitControllerRoutine
 * keeps the callback and either finds the service running or asks it to initialize; both ways lead
 * to OnInitialized, which activates the app on success and passes the outcome to the callback.
 */
using Soltrane.Consents;

namespace Soltrane.SDK;

/// <summary>Starts the <see cref="IAppEvents"/> service.</summary>
public sealed class FacebookInitializer(
    FacebookConfig config, IConsentProvider? consentProvider, SDKRoutinesRunner routinesRunner, IAppEvents service)
    : BaseSdkInitializer(config, consentProvider, routinesRunner)
{
    /// <summary>
    /// Kept in a field because OnInitialized takes no arguments and may be called after the routine
    /// has ended.
    /// </summary>
    private Action<bool>? _initializedCallback;

    protected override IEnumerator<Wait> InitControllerRoutine(float delay, Action<bool> callback)
    {
        _initializedCallback = callback;
        // A delay of zero or less skips the wait, and the start goes ahead without yielding.
        if (delay > 0)
            yield return Wait.Seconds(delay);

        if (service.IsInitialized)
        {
            Log.Warning("FacebookInitializer->InitControllerRoutine: Was initialized");
            OnInitialized();
        }
        else
        {
            Log.Info("FacebookInitializer->InitControllerRoutine: Try to init");
            service.Initialize(OnInitialized, OnGameViewHide);
        }
    }

    protected override void MarkAsInitialized(bool isSuccess)
    {
        base.MarkAsInitialized(isSuccess);
        if (isSuccess)
            service.SetAdvertiserTrackingEnabled(true);
    }

    private static void OnGameViewHide(bool isGameShown) =>
        Log.Info($"FacebookInitializer->OnGameViewHide: isGameShown = [{isGameShown}]");

    private void OnInitialized()
    {
        // The service calls back without saying how it went, so the outcome is read from its own
        // state.
        if (service.IsInitialized)
        {
            Log.Info("FacebookInitializer->OnInitialized: IsInitialized = [true]");
            service.ActivateApp();
        }
        else
        {
            Log.Error("FacebookInitializer->OnInitialized: Failed to Initialize the Facebook SDK");
        }

        _initializedCallback?.Invoke(service.IsInitialized);
    }
}
