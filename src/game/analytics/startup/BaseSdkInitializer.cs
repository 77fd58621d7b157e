using Soltrane.Consents;

namespace Soltrane.SDK;

/// <summary>
/// Starts a service once, after the consent decision where one must be waited for. A failed start is tried again at the
/// next change of consent.
/// </summary>
public abstract class BaseSdkInitializer(
    BaseSdkConfig config, IConsentProvider? consentProvider, SDKRoutinesRunner routinesRunner)
    : ISdkInitializer, IInitializable, IDisposable
{
    private readonly BaseSdkConfig _config = config;
    private readonly IConsentProvider? _consentProvider = consentProvider;
    private readonly SDKRoutinesRunner _routinesRunner = routinesRunner;
    private bool _isInitializing;
    private bool _isInitialized;
    private bool _isInitializedSucceed;

    public event Action<bool>? Initialized;

    public bool IsInitialized => _isInitialized;

    public bool IsInitializedSuccess => _isInitializedSucceed;

    public bool MustBeInitialized => _config.MustBeInitialized;

    public bool MustBeInitializedSuccess => _config.MustBeInitializedSuccess;

    public void Initialize()
    {
        if (_consentProvider is { IsNecessaryToWait: true, HasUserConsentDecision: false })
            _consentProvider.UserConsentChanged += OnConsentProviderUserConsentChanged;
        else
            InitController();
    }

    public void Dispose() => _consentProvider?.UserConsentChanged -= OnConsentProviderUserConsentChanged;

    /// <summary>Starts the service after the delay, in seconds, and calls back once with whether that succeeded.</summary>
    protected abstract IEnumerator<Wait> InitControllerRoutine(float delay, Action<bool> callback);

    protected virtual void MarkAsInitialized(bool isSuccess)
    {
        _isInitialized = true;
        _isInitializedSucceed = isSuccess;
        Initialized?.Invoke(isSuccess);
    }

    private void InitController()
    {
        if (_isInitializing || _isInitializedSucceed)
            return;

        _isInitializing = true;
        Log.Info($"{GetType().Name}->InitController");
        _routinesRunner.StartRoutine(FailOnException(InitControllerRoutine(_config.InitDelay, OnInitialized)));
    }

    /// <summary>Without this a service that throws would count as starting for ever, and never be tried again.</summary>
    private IEnumerator<Wait> FailOnException(IEnumerator<Wait> attempt)
    {
        while (true)
        {
            try
            {
                if (!attempt.MoveNext())
                    yield break;
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                if (_isInitializing)
                    OnInitialized(isSuccess: false);
                yield break;
            }

            yield return attempt.Current;
        }
    }

    private void OnInitialized(bool isSuccess)
    {
        _isInitializing = false;
        MarkAsInitialized(isSuccess);
    }

    // Either value will do: a decision without consent only arises where none is required.
    private void OnConsentProviderUserConsentChanged(bool hasConsent) => InitController();
}
