/// <summary>Who is asked for consent, and with what popup.</summary>
public sealed class UserConsentSettings : Asset
{
    /// <summary>A web page. While it is empty the popup has no button for it.</summary>
    public string termsLink { get; init; } = "";

    /// <inheritdoc cref="termsLink"/>
    public string privacyLink { get; init; } = "";

    /// <summary>Whether a user who need not be asked counts as consenting.</summary>
    public bool setConsentEvenIfNotShown { get; init; }

    /// <summary>Whether everybody is asked, without a look-up.</summary>
    public bool ignoreCountry { get; init; }

    /// <summary>Answers a GET with the user's "country_code". While it is empty no country is known.</summary>
    public string countryEndpoint { get; init; } = "";

    public string[] countryCodesForShowing { get; init; } = [];

    public ConsentPopupTemplate popupTemplate { get; init; } = new();

    /// <summary>A user whose country is not known is asked.</summary>
    public bool IsRequiredToShowForCountryCode(string? code) =>
        string.IsNullOrEmpty(code) || countryCodesForShowing.Contains(code);
}
