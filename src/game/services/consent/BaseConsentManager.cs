namespace Soltrane.Consents;

/// <summary>A provider's one run: not started, started, decided.</summary>
public abstract class BaseConsentManager(ConsentConfig config) : IConsentProvider, IInitializable
{
    private bool _isInitialized;
    private bool _hasUserConsentDecision;

    public event Action? Initialized;

    public event Action<bool>? UserConsentChanged;

    public bool IsInitialized => _isInitialized;

    public bool IsNecessaryToWait => config.IsNecessaryToWaitConsent && !ConsentWasAccepted;

    public bool HasUserConsentDecision => _hasUserConsentDecision;

    public abstract bool HasUserConsent { get; }

    protected abstract bool ConsentWasAccepted { get; }

    public void Initialize()
    {
        if (config.IsAutoRun)
            Run();
    }

    /// <summary>Starts the run, unless it has started.</summary>
    public void Run()
    {
        if (_isInitialized)
            return;

        MarkAsInitialized();
        RequestDecision();
    }

    public void MarkAsInitialized()
    {
        _isInitialized = true;
        Initialized?.Invoke();
    }

    /// <summary>Leads, at once or later, to one call of <see cref="Decide"/>.</summary>
    protected abstract void RequestDecision();

    protected void Decide(bool hasConsent)
    {
        _hasUserConsentDecision = true;
        UserConsentChanged?.Invoke(hasConsent);
    }
}
