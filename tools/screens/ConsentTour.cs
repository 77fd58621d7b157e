/*
 * Photographs the consent popup of a game that has no consent yet: plain, with links in several
 * languages, and with long data folders. Every picture comes from a new game, and its options are
 * a changed copy of the ones before, so no case affects another.
 */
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

        // The popup names the data folder, however deep that lies.
        var top = Directory.CreateTempSubdirectory("vorn-screens-").FullName;
        // The folders are removed even if a picture fails. Each game is disposed before Photograph
        // returns, so none is still running in a folder when it is deleted.
        try
        {
            var folder = Path.Combine(top, "a-folder-with-a-rather-long-name", "and-another-one-below-it", "Vorn player data");
            Photograph("consent-long-folder", withLinks with { DataDir = folder });
            Photograph("consent-long-folder-th-TH", withLinks with { DataDir = folder, Locale = "th-TH" });
            // A single long name gives the text no separator to wrap at within it.
            Photograph("consent-unbroken-folder", withLinks with { DataDir = Path.Combine(top, ServicesTour.UnbrokenName) });
        }
        finally
        {
            Directory.Delete(top, recursive: true);
        }

        void Photograph(string name, GameOptions options)
        {
            using var game = new HeadlessGame(options);
            game.RunUntilScreen("Consent");
            album.Add(name, game);
        }
    }
}
