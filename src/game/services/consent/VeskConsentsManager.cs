namespace Soltrane.Consents;

/// <summary>Takes its decision from the consent window. A user who has accepted once is never waited for again.</summary>
public sealed class VeskConsentsManager(ConsentConfig config) : BaseConsentManager(config)
{
    public override bool HasUserConsent => UserConsentManager.Instance.HasUserConsent;

    protected override bool ConsentWasAccepted => PrefsExtensions.GetBool(PrefsKeys.PRIVACY_ACCEPTED);

    protected override void RequestDecision() => UserConsentManager.Instance.HandleGdpr(OnConsentConfirmed);

    private void OnConsentConfirmed()
    {
        if (HasUserConsent)
            PrefsExtensions.SetBool(PrefsKeys.PRIVACY_ACCEPTED, true);
        Decide(HasUserConsent);
    }

    public static class PrefsKeys
    {
        public const string PRIVACY_ACCEPTED = "privacy_accepted";
    }
}
