/*
 * Follows the user's consent from the country look-up through the popup to the stored "cons" key.
 * Each test starts a game that has no consent yet, with settings replaced as the case needs, then
 * compares what IConsentProvider reports with what is on the screen and in StoredSettings.
 * SlowLookup stands in for the network, so a test chooses when the country becomes known and what
 * it is.
 */
using Soltrane.Consents;
using Vorn.Tests.Analytics;

namespace Vorn.Tests.Consent;

public sealed class ConsentTests
{
    private const string Settings = "configs/consent/UserConsentSettings.json";

    private static readonly GameOptions s_firstStart = new() { HasConsent = false };

    /// <summary>
    /// An empty country and a failed look-up (null) are treated like DE: when in doubt, the user is
    /// asked. US is asked only with ignoreCountry. With setConsentEvenIfNotShown, US gets consent
    /// without a popup.
    /// </summary>
    [Theory]
    [InlineData("DE", "{}", true, false)]
    [InlineData("", "{}", true, false)]
    [InlineData(null, "{}", true, false)]
    [InlineData("US", """{ "ignoreCountry": true }""", true, false)]
    [InlineData("US", "{}", false, false)]
    [InlineData("US", """{ "setConsentEvenIfNotShown": true }""", false, true)]
    public void The_country_decides_who_is_asked(string? country, string settings, bool isAsked, bool hasConsent)
    {
        var lookup = new SlowLookup();
        using var game = ProjectOnly.Start(s_firstStart.WithContent(Settings, settings) with
        {
            Overrides = binder => binder.BindInstance(lookup),
        });
        var provider = game.Get<IConsentProvider>();
        // The look-up is still unanswered here, and until it ends there must be no decision.
        Assert.False(provider.HasUserConsentDecision);

        lookup.Answer(country);
        game.Run(1);

        Assert.Equal((isAsked, !isAsked), (game.IsOn("Consent"), provider.HasUserConsentDecision));
        // A decision is not yet a consent: for US with plain settings the decision is made, yet
        // consent is false, waiting is still necessary and nothing is stored.
        Assert.Equal((hasConsent, !hasConsent), (provider.HasUserConsent, provider.IsNecessaryToWait));
        Assert.Equal(hasConsent, StoredSettings.HasKey("cons"));
    }

    [Fact]
    public void Only_the_button_gives_consent_and_a_double_click_decides_once()
    {
        // The two links differ in their scheme: the https one is opened, the file one is ignored.
        using var game = ProjectOnly.Start(s_firstStart.WithContent(
            Settings, """{ "termsLink": "https://example.org/terms", "privacyLink": "file:///etc/passwd" }"""));
        var decisions = new List<bool>();
        game.Get<IConsentProvider>().UserConsentChanged += decisions.Add;

        game.Tap("terms");
        game.Tap("privacy");
        game.PressKey(Key.Escape);
        // Running the manager again while the popup is open must neither decide nor answer for the
        // user.
        game.Get<VeskConsentsManager>().Run();
        Assert.Equal([new Uri("https://example.org/terms")], game.Device.OpenedLinks);
        Assert.Empty(decisions);

        // The position is taken before the first tap, because the button may be gone by the
        // second. Both taps then land on the same spot.
        var accept = Gestures.CenterOf(game.FindButton("ACCEPT")!);
        game.TapAt(accept);
        game.TapAt(accept);
        game.Run(1);

        Assert.Equal([true], decisions);
        Assert.Empty(game.All<GDPRWindowController>());
    }

    [Fact]
    public void The_popup_for_reading_stores_nothing()
    {
        // With this installer the consent counts as given from the start, so the popup below is
        // opened only by the explicit call.
        using var game = ProjectOnly.Start(s_firstStart.WithContent(
            "configs/consent/consent.json", """{ "consentAssetInstaller": "consent-without-asking" }"""));
        Assert.True(game.Get<IConsentProvider>() is { HasUserConsentDecision: true, HasUserConsent: true });

        // The language code is matched whatever its case, and its region may be unknown: "DE-at"
        // gives the German button.
        UserConsentManager.Instance.ShowGdprWithoutConsentWithLanguage("DE-at");
        game.Tap("AKZEPTIEREN");
        game.Run(1);

        Assert.False(game.IsOn("Consent") || StoredSettings.HasKey("cons"));
    }

    private sealed class SlowLookup : ICountryLookup
    {
        /// <summary>
        /// The task stays pending until Answer completes it. It can be completed once; a second
        /// Answer would throw.
        /// </summary>
        private readonly TaskCompletionSource<string> _answer = new();

        public Task<string> GetCountryCodeAsync(string endpoint, TimeSpan timeout) => _answer.Task;

        /// <summary>Null is a look-up that throws.</summary>
        public void Answer(string? country) =>
            _answer.SetFromTask(country is null ? Task.FromException<string>(new IOException()) : Task.FromResult(country));
    }
}
