namespace Soltrane.Consents;

/// <summary>How the consent provider runs.</summary>
public sealed class ConsentConfig : Asset
{
    /// <summary>Whether the provider runs by itself when the application starts.</summary>
    public bool IsAutoRun { get; init; } = true;

    /// <summary>Whether start-up work is asked to wait for the decision at all.</summary>
    public bool IsNecessaryToWaitConsent { get; init; } = true;
}
