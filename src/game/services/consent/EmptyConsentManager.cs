namespace Soltrane.Consents;

/// <summary>Asks nobody and decides at once that consent was given.</summary>
public sealed class EmptyConsentManager(ConsentConfig config) : BaseConsentManager(config)
{
    private bool _consentWasAccepted;

    public override bool HasUserConsent => _consentWasAccepted;

    protected override bool ConsentWasAccepted => _consentWasAccepted;

    protected override void RequestDecision()
    {
        _consentWasAccepted = true;
        Decide(hasConsent: true);
    }
}
