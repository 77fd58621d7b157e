using Vorn.Headless;

namespace Vorn.Tools.Screens;

sealed class ConsentTour : ITour
{
    public void Play(Album album)
    {
        var firstStart = new GameOptions { HasConsent = false, FrameTime = Time.MaxDelta };
        Photograph("consent", firstStart);

        var withLinks = firstStart.WithContent(
            "configs/consent/UserConsentSettings.json",
            """{ "termsLink": "https://example.org/terms", "privacyLink": "https://example.org/privacy" }""");
        foreach (var locale in new[] { "ar-EG", "he-IL", "hi-IN", "th-TH", "de-DE", "ru-RU", "ja-JP" })
            Photograph($"consent-{locale}", withLinks with { Locale = locale });

        void Photograph(string name, GameOptions options)
        {
            using var game = new HeadlessGame(options);
            game.RunUntilScreen("Consent");
            album.Add(name, game);
        }
    }
}
