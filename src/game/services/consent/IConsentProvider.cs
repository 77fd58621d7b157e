namespace Soltrane.Consents;

/// <summary>Tells whether the user consents to the processing of data, and when that is known.</summary>
public interface IConsentProvider
{
    /// <summary>The provider has started its run.</summary>
    event Action Initialized;

    /// <summary>The decision of this run is made: whether there is consent.</summary>
    event Action<bool> UserConsentChanged;

    bool IsInitialized { get; }

    /// <summary>Whether start-up work must wait for the decision.</summary>
    bool IsNecessaryToWait { get; }

    bool HasUserConsentDecision { get; }

    bool HasUserConsent { get; }
}
