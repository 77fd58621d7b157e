/*
 * Checks which language the consent popup speaks and how its Arabic and Hindi texts are prepared
 * for drawing. Some tests start a game with replaced content, run it to the Consent screen and
 * read the texts shown there; others give the text converters an input and compare the exact
 * output. WithLanguages builds a localization file in which only the header carries text, so the
 * header found on the screen tells which language was chosen.
 */
using System.Text.Json;
using Vorn.Tests.Analytics;

namespace Vorn.Tests.Consent;

public sealed class ConsentLanguageTests
{
    /// <summary>
    /// A locale without an entry of its own falls back step by step: pt-BR-x-sul takes pt-BR, while
    /// pt-AO and pt take pt-PT. he-IL finds the entry filed under the older code iw. English is
    /// reached in two ways: fi-FI has no entry at all, and tlh has one whose only character cannot
    /// be drawn.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "brazil")]
    [InlineData("pt-BR-x-sul", "brazil")]
    [InlineData("pt-AO", "portugal")]
    [InlineData("pt", "portugal")]
    [InlineData("he-IL", "hebrew")]
    [InlineData("fi-FI", "english")]
    [InlineData("tlh", "english")]
    public void The_popup_speaks_the_nearest_language_that_can_be_drawn(string locale, string header)
    {
        var options = WithLanguages(
            ("pt-PT", "portugal"), ("pt-BR", "brazil"), ("iw-IL", "hebrew"), ("tlh", "\U000E0FFF"), ("en-US", "english"));
        using var game = ProjectOnly.Start(options with { Locale = locale });
        // Only a language that is missing logs an error. tlh falls back to English too, but it has
        // an entry, so no error is announced for it.
        if (locale == "fi-FI")
            game.ExpectError("Can't find language with iso fi-fi!");

        game.RunUntilScreen("Consent");

        Assert.Contains(header, game.Texts);
    }

    [Fact]
    public void Shipped_texts_reach_the_labels_in_reading_order_and_long_buttons_break_at_their_last_blank()
    {
        using var game = TestGame.Bare();
        var texts = App.Content.Get<UserConsentLocalization>();

        // Going through the shipped languages, right-to-left ones included, shows that the getters
        // return the stored text unchanged, with no reversal of its characters.
        foreach (var language in texts.Languages)
        {
            texts.SetLanguage(language.languageIso);
            Assert.Equal(
                (language.GDPRHeader, language.GDPRDescription),
                (texts.GetGDPRHeaderLocalized(), texts.GetGDPRDescriptionLocalized()));
        }

        // Both Spanish labels have two blanks, but only the longer one is broken, at the second
        // blank: 22 characters are too long for one line and 15 are not.
        texts.SetLanguage("es");
        Assert.Equal("Política de\nprivacidad", texts.GetGDPRPrivacyButtonTextLocalized());
        Assert.Equal("Términos de uso", texts.GetGDPRTermsButtonTextLocalized());
    }

    /// <summary>
    /// The first row loses its vowel marks and gets Arabic-Indic digits. The last is broken before
    /// عمل and before في; the second has neither word and keeps its blank. Simplify runs first, so
    /// the markers are sought in the simplified text.
    /// </summary>
    [Theory]
    [InlineData("مَرْحَبًا 25", "مرحبا ٢٥")]
    [InlineData("فقط هنا", "فقط هنا")]
    [InlineData("هذه طريقة عمل App في بلدك", "هذه طريقة\nعمل App\nفي بلدك")]
    public void Arabic_is_simplified_and_broken_only_where_it_has_both_markers(string text, string shown) =>
        Assert.Equal(shown, ArabicText.BreakAtMarkers(ArabicText.Simplify(text)));

    [Theory]
    [InlineData("भारत", "Hkkjr")]
    [InlineData("हिन्दी", "fgUnh")]
    [InlineData("स्थिति", "fLFkfr")]
    [InlineData("धर्म", "/keZ")]
    [InlineData("कीर्ति", "dhfrZ")]
    [InlineData("शर्तें", "'krsaZ")]
    [InlineData("प्रिय ग्राम", "fç; xzke")]
    [InlineData("राष्ट्र क्षत्रिय", "jk\"Vª {kf=;")]
    [InlineData("\u095B्यादा ज\u093Cिद", "T+;knk ft+n")]
    [InlineData("हाँ, क्यों?।", "gk¡] D;ksa\\A")]
    public void Hindi_is_converted_in_the_order_in_which_it_is_drawn(string unicode, string krutiDev) =>
        Assert.Equal(krutiDev, KrutiDev.FromUnicode(unicode));

    [Theory]
    [InlineData(false, "भारत", "धर्म")]
    [InlineData(true, "Hkkjr", "/keZ")]
    public void Hindi_is_converted_only_for_a_font_that_needs_it(bool isKrutiDev, string header, string description)
    {
        using var game = TestGame.Bare();
        var popup = ConsentPopup.Build(new() { IsHindiFontKrutiDev = isKrutiDev }, acceptsOnEscape: false);
        popup.Initialize(() => { }, "भारत", "धर्म", "", "", "", "", "भारत", isHindi: true, goesOverflow: false, isThai: false);

        game.Root.Add(new Canvas(0)).Add(popup.View).Show();
        // Zero-width spaces are removed before comparing, so the expected texts need not say where
        // a label may wrap.
        game.RunUntilScreen("Consent");

        // The folder's path is never converted: it is not Hindi, whatever the font.
        Assert.Equal([header, description, App.Data.Root, header], game.Texts.Select(text => text.Replace("\u200B", "")));
    }

    [Fact]
    public void A_Hindi_font_that_is_missing_gives_English_instead_of_converted_gibberish()
    {
        // The shipped texts stay in place here, so "ACCEPT" can only come from the English entry.
        // Converted Hindi is plain Latin letters and signs, which any font but the intended one
        // would draw as nonsense.
        using var game = ProjectOnly.Start(new GameOptions { HasConsent = false, Locale = "hi-IN" }.WithContent(
            "configs/consent/UserConsentSettings.json",
            """{ "popupTemplate": { "hindiFontChankaya": "No Such Family", "isHindiFontKrutiDev": true } }"""));

        game.RunUntilScreen("Consent");

        Assert.Contains("ACCEPT", game.Texts);
    }

    /// <summary>
    /// HasConsent is false so that the popup opens at all. The order of the pairs is kept in the
    /// file.
    /// </summary>
    private static GameOptions WithLanguages(params (string Iso, string Text)[] languages) =>
        new GameOptions { HasConsent = false }.WithContent("texts/UserConsentLocalization.json", JsonSerializer.Serialize(new
        {
            localizations = languages.Select(language => new
            {
                languageIso = language.Iso,
                gdprHeader = language.Text,
                gdprDescription = "",
                gdprAcceptButton = "",
                gdprTermsButton = "",
                gdprPrivacyButton = "",
            }),
        }));
}
